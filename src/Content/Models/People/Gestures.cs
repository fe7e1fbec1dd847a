/*
 * Describes each animation as a function from a phase t to a pose, and gathers them by name in one
 * AnimationSet, which Person gives to its Animator. Loop and Once wrap a gesture into a Clip that
 * builds a Figure over the bones it is handed. Gestures keep no state and build on one another:
 * because Figure calls add up, a shared base such as Breathing, Seated or Kicking can be refined
 * by further calls.
 */
using static BeanToCup.Content.Motion;

namespace BeanToCup.Content;

/// <summary>Everything that a person can be told to do.</summary>
public static class Gestures
{
    /// <summary>
    /// Shared by both walks, so that the legs keep the same pace with or without a load.
    /// </summary>
    private const float StrideTime = 0.56f;

    /// <summary>
    /// Figure is a ref struct over the bones it is given, so a gesture may pose and return it but
    /// cannot keep it in a field or capture it in a lambda.
    /// </summary>
    private delegate Figure Gesture(float t, Figure figure);

    /// <summary>
    /// The names are what other clips refer to: renaming Idle or Swim means changing the next of
    /// the Once clips too.
    /// </summary>
    public static AnimationSet All { get; } = new(
        Loop("Idle", 3, (t, figure) => Breathing(t, figure).Look(left: 8 * Wave(t))),
        Loop("Walk", StrideTime, (t, figure) => Striding(t, figure).Lean(5, -7 * Wave(t)).Left(-42 * Wave(t), 8).Right(42 * Wave(t), 8)),
        Loop("WalkWithObject", StrideTime, (t, figure) => Carrying(Striding(t, figure))),
        Loop("IdleWithObject", 2, (t, figure) => Carrying(figure).Lean(2 * Wave(t)).Tip(sideways: 2 * Wave(t + 0.25f))),
        Loop("Idle_0", 4, LookingAround),
        Loop("Idle_1", 2, TappingAFoot),
        Loop("Idle_2", 3.5f, CheckingTheTime),
        Loop("Idle_3", 4.5f, Stretching),
        Loop("Idle_4", 3, Waving),
        Loop("Idle_5", 2.4f, RockingOnTheHeels),
        Loop("Idle_6", 1.3f, Dancing),
        Loop("Sitting", 4, (t, figure) => Seated(t, figure).Arms(72, across: 12).Look(left: 24 * Wave(t))),
        Loop("Drink", 2.2f, Drinking),
        Once("Jump", 0.7f, "Swim", Diving),
        Loop("Swim", 1, Swimming),
        Loop("WaterUp", 0.9f, (t, figure) => Kicking(t, figure).Tip(14).Look(-22).Arms(72, across: 8)),
        Loop("Pick", 0.9f, Picking),
        Once("Throw", 0.5f, "Idle", Throwing),
        Once("Serve", 0.7f, "Idle", Serving));

    private static Clip Loop(string name, float length, Gesture gesture) =>
        new(name, length, (phase, bones) => gesture(phase, new Figure(bones)));

    /// <summary>
    /// Builds on Loop and overrides how the clip ends: it plays through, then hands over to the
    /// clip named next, which has to be in the same set.
    /// </summary>
    private static Clip Once(string name, float length, string next, Gesture gesture) =>
        Loop(name, length, gesture) with { Loops = false, Next = next, Blend = 0.08f };

    private static Figure Breathing(float t, Figure figure) => figure.Lean(1.5f * Wave(t, 2)).Arms(outward: 7 + (2 * Wave(t, 2)));

    /// <summary>
    /// The legs swing in opposition. Shifting t by 0.25 sets the sway a quarter of a loop apart
    /// from that swing.
    /// </summary>
    private static Figure Striding(float t, Figure figure) =>
        figure.Legs(42 * Wave(t), -42 * Wave(t)).Lift(0.16f * Hop(t + 0.25f, 2)).Tip(sideways: 3 * Wave(t + 0.25f));

    private static Figure Carrying(Figure figure) => figure.Arms(74, across: 8).Lean(-5).Look(4);

    /// <summary>
    /// Raises the hips from 0.9 to 1.15, which is 0.15 above a seat of height 1, since the owner
    /// itself stays on the floor.
    /// </summary>
    private static Figure Seated(float t, Figure figure) =>
        figure.Lift(Person.SeatHeight + 0.15f - Anatomy.HipHeight).Legs(72 + (10 * Wave(t, 2)), 72 - (10 * Wave(t, 2)));

    private static Figure Kicking(float t, Figure figure) =>
        figure.Lift(0.45f + (0.15f * Wave(t))).Legs(-12 + (28 * Wave(t, 2)), -12 - (28 * Wave(t, 2)));

    private static Figure LookingAround(float t, Figure figure)
    {
        // The two windows do not overlap, so side is positive for a look to the left, then
        // negative for the right. The head rides on the torso, so 50 and 16 add up to about 66
        // degrees.
        var side = Hold(t, 0.05f, 0.45f) - Hold(t, 0.5f, 0.95f);
        return Breathing(t, figure).Look(left: 50 * side).Lean(turn: 16 * side);
    }

    /// <summary>
    /// Unequal angles of 72 and 58 hold the crossed arms one above the other.
    /// </summary>
    private static Figure TappingAFoot(float t, Figure figure) =>
        figure.Left(72, across: 62).Right(58, across: 62).Legs(0, 10 + (18 * Hop(t, 6))).Lean(-4).Look(tilt: 7 * Wave(t));

    private static Figure CheckingTheTime(float t, Figure figure)
    {
        // Everything beyond Breathing is scaled by raised, so the pose returns to plain breathing
        // wherever raised is 0. Stretching and Waving work likewise.
        var raised = Hold(t, 0.1f, 0.7f);
        return Breathing(t, figure).Left(88 * raised, across: 40 * raised).Look(24 * raised, 16 * raised);
    }

    private static Figure Stretching(float t, Figure figure)
    {
        var reach = Hold(t, 0.1f, 0.75f, 0.18f);
        return Breathing(t, figure).Arms(outward: 128 * reach).Lean(-9 * reach, sideways: 10 * reach * Wave(t, 2)).Look(-14 * reach)
            .Lift(0.1f * reach);
    }

    private static Figure Waving(float t, Figure figure)
    {
        var raised = Hold(t, 0.05f, 0.7f);
        return Breathing(t, figure).Right(outward: raised * (118 + (20 * Wave(t, 6)))).Lean(sideways: -7 * raised).Look(tilt: -8 * raised);
    }

    /// <summary>
    /// The head turns against the tip by the same 5 degrees, which keeps the gaze level.
    /// </summary>
    private static Figure RockingOnTheHeels(float t, Figure figure) =>
        figure.Arms(-32, across: -20).Tip(5 * Wave(t)).Lift(0.08f * Hop(t, 2)).Look(-5 * Wave(t));

    private static Figure Dancing(float t, Figure figure) => figure
        .Lift(0.14f * Hop(t, 4)).Tip(turn: 16 * Wave(t), sideways: 5 * Wave(t))
        .Left(45 + (30 * Wave(t, 2)), 18).Right(45 - (30 * Wave(t, 2)), 18).Look(8 * Wave(t, 4));

    private static Figure Drinking(float t, Figure figure)
    {
        var sip = Hold(t, 0.1f, 0.75f, 0.2f);
        return Seated(t, figure).Left(72, across: 12).Right(75 + (42 * sip), across: 12 + (16 * sip)).Look(-16 * sip).Lean(-7 * sip);
    }

    /// <summary>
    /// Ends ready for Swim: 0.45 * t reaches the height about which Kicking floats, and the tip of
    /// 50 is the one Swimming holds. Change them together, or the handover will jerk.
    /// </summary>
    private static Figure Diving(float t, Figure figure) =>
        figure.Lift((2 * Hop(t)) + (0.45f * t)).Tip(50 * Rise(t, 0.2f, 0.9f)).Arms(155 * Rise(t, 0, 0.4f), 14)
            .Legs(45 * Hop(t), 30 * Hop(t));

    /// <summary>
    /// Looking up by 35 takes back most of the tip of 50, leaving the face 15 degrees down.
    /// </summary>
    private static Figure Swimming(float t, Figure figure) =>
        Kicking(t, figure).Tip(50).Look(-35).Arms(115 + (35 * Wave(t)), 35 - (30 * Wave(t + 0.25f)));

    private static Figure Picking(float t, Figure figure) =>
        figure.Left(92 + (36 * Wave(t)), 10).Right(92 - (36 * Wave(t)), 10).Lean(7, -12 * Wave(t)).Lift(0.08f * Hop(t, 2));

    private static Figure Serving(float t, Figure figure) =>
        figure.Lean(16 * Hop(t), 14 * Hop(t)).Right(90 * Hold(t, 0, 1, 0.3f)).Left(-25 * Hop(t), 8);

    private static Figure Throwing(float t, Figure figure)
    {
        // The arms start at 74, where Carrying holds them, and that share fades to 0 by the end
        // while heave adds the swing.
        var heave = Hold(t, 0, 1, 0.35f);
        return figure.Arms((74 * (1 - t)) + (85 * heave), 10).Lift(0.4f * Hop(t)).Lean(-10 * heave).Legs(14 * heave, -20 * heave);
    }
}
