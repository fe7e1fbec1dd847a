/*
 * Stacks scenery, rays, particles, portrait, frame and tags into one widget for the details panel.
 * Show dresses it for a manager and is called on each refresh; Effects is the ManagerIcon through
 * which the panel starts the celebrations. An Animator on the widget moves only the portrait, with
 * a resting clip and a triggered leap.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The details panel's picture: the manager in their area's scenery, with their rank, their area and whether they work.</summary>
internal sealed class ManagerStage
{
    private const float Width = Theme.ContentWidth;
    private const float Height = 466;
    private const float PortraitRise = -18;

    /// <summary>
    /// Rest is the clip that PopUp returns to by name. PopUp plays once and takes its trigger name
    /// from ManagerIcon, so the two cannot drift apart.
    /// </summary>
    private static readonly AnimationSet Moves = new(
        new Clip("Rest", 3, static (phase, bones) => bones[0].Offset.Y = -2 + (2 * Motion.Wave(phase))),
        new Clip("PopUp", 0.7f, Leap) { Loops = false, Next = "Rest", Trigger = ManagerIcon.PopUpTrigger, Blend = 0 });

    /// <summary>
    /// A single burst of 40 stars, with no continuous rate; Glow below has both.
    /// </summary>
    private static readonly ParticleStyle Shine = new()
    {
        Sprite = Icons.Star,
        Burst = 40,
        Life = (0.8f, 1.4f),
        Size = (44, 96),
        Velocity = new(0, 500, 0),
        Scatter = new(3200, 1500, 0),
        Gravity = new(0, -1300, 0),
        Drag = 3,
        Spin = 320,
    };

    private static readonly ParticleStyle Glow = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Palette.Golden, Color.White, Color.Hex(0xb6ff8a)],
        Burst = 24,
        Rate = 70,
        Duration = 0.5f,
        Life = (0.5f, 0.9f),
        Size = (50, 120),
        Volume = new(420, 170, 0),
        Velocity = new(0, 380, 0),
        Spin = 120,
    };

    private readonly Image scenery = Picture(null, Width, Height);
    private readonly Image rays = Picture(Icons.Rays, Height).Spinning();
    private readonly Image frame = Picture(Icons.StageFrame, Width + 24, Height + 24);
    private readonly Image rankTag;
    private readonly Image symbol = Picture(null, 110).At(Anchor.TopRight, -128, -76);
    private readonly Text areaName = Label("", Theme.SmallText, 230).At(Anchor.TopRight, -128, -152);
    private readonly Image atWork = Tag(Label("AT WORK", 34, 180), Palette.Buy, 210, 60).With(new PopIn());

    /// <summary>
    /// Rank and Portrait have initializers, which run before this body, so they can be used here.
    /// Widget and Effects exist only once it has run.
    /// </summary>
    public ManagerStage()
    {
        rankTag = Tag(Rank, Color.White, 210, 60).At(Anchor.TopLeft, 128, -54);
        var shine = new SceneObject("Shine").Add(new ParticleEffect(Shine));
        var glow = new SceneObject("Glow").Add(new ParticleEffect(Glow));
        // Listed from back to front: the particles come before the portrait, and the frame after
        // it so that it covers the portrait's edges.
        Widget = Area(Width, Height).Holding(
            scenery,
            rays,
            glow,
            shine,
            Portrait.At(0, PortraitRise),
            frame,
            rankTag,
            symbol,
            areaName,
            atWork.At(Anchor.TopLeft, 128, -124));
        // The portrait is the only bone passed, so it is bones[0] in both clips.
        Widget.Owner.Add(new Animator(Moves, Portrait.Owner));
        Effects = Widget.Owner.Add(new ManagerIcon { shine = shine, glow = glow });
    }

    public Rect Widget { get; }

    public Image Portrait { get; } = Picture(null, 0);

    public Text Rank { get; } = Label("", 36, 180);

    public ManagerIcon Effects { get; }

    public void Show(VariableData manager)
    {
        // The manager's ID is used as the area index, so it must lie within AreaLook.All, from 0
        // to 3, in that order.
        var area = AreaLook.All[manager.ID];
        (scenery.Sprite, symbol.Sprite, areaName.Value) = (area.Scenery, area.Symbol, area.Name);
        var isEpic = manager.ManagerRank == ManagerRank.Epic;
        (rays.Color, frame.Color) = isEpic ? (Palette.Golden, Palette.Golden) : (Color.White with { A = 0.5f }, Theme.PremiumTint);
        rankTag.Color = RankLook.Of(manager.ManagerRank);
        atWork.SetActive(manager.IsAssigned);
    }

    /// <summary>Grows from the shoulders, so that they stay in the frame.</summary>
    private static void Leap(float phase, Span<BonePose> bones)
    {
        // The squared factor makes the swings die away: halfway through, it is 0.25, leaving 0.05
        // times the wave. At phase 1 it is 0, so the clip ends without stretch.
        var swell = 0.2f * Motion.Wave(phase, cycles: 2) * (1 - phase) * (1 - phase);
        bones[0].Stretch = new Vector3(swell / 2, swell, 0);
        // Stretching works from the centre, so the portrait is raised by half of what it gains.
        // With a swell of 0.1, a height of 430 grows by 43 and moves up 21.5, and the lower edge
        // stays put.
        bones[0].Offset.Y = swell * CardArt.PortraitSize / 2;
    }
}
