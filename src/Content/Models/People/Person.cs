namespace BeanToCup.Content;

/// <summary>Gives an object a body that stands on it and faces +z, and an animator with every state of <see cref="Gestures"/>.</summary>
public sealed class Person
{
    /// <summary>A seated person's object stays on the floor, under a seat this high.</summary>
    public const float SeatHeight = 1;

    private const float ShoulderHeight = 0.88f;
    private const float ShoulderSpan = 0.72f;
    private const float HipSpan = 0.27f;

    /// <summary>The chin is up a little, to show the face to a camera overhead.</summary>
    private const float ChinUp = -9;

    public Person(SceneObject owner, Outfit outfit)
    {
        var hips = owner.AddChild("Hips", new(0, Anatomy.HipHeight, 0));
        var torso = hips.AddModel("Torso", Anatomy.Torso, paint: outfit.Shirt);
        Head = torso.AddModel("Head", Anatomy.Head, new(0, Anatomy.TorsoHeight, 0), paint: outfit.Skin);
        Head.LocalEuler = new Vector3(ChinUp, 0, 0);
        Dress(Head, outfit.Head);
        Dress(torso, outfit.Body);

        var (leftArm, rightArm) = (Arm(torso, ShoulderSpan, outfit), Arm(torso, -ShoulderSpan, outfit));
        CarryPoint = torso.AddChild("CarryPoint", new(0, 0.2f, 1.15f));
        HandPoint = rightArm.AddChild("HandPoint", new(0.12f, -Anatomy.ArmLength - 0.3f, -0.35f));
        HandPoint.LocalEuler = new Vector3(75, 0, 0);

        SceneObject[] bones = [hips, torso, Head, leftArm, rightArm, Leg(hips, HipSpan, outfit), Leg(hips, -HipSpan, outfit)];
        var phase = Stage.Current.CosmeticRandom.NextSingle();
        Animator = owner.Add(new Animator(Gestures.All, bones) { Reach = Anatomy.Height + 2, StartPhase = phase });
    }

    public Animator Animator { get; }

    public SceneObject Head { get; }

    /// <summary>Where a load stands that is carried in both arms.</summary>
    public SceneObject CarryPoint { get; }

    /// <summary>Where a cup stands in the right hand of someone who sits, drinks or serves.</summary>
    public SceneObject HandPoint { get; }

    /// <summary>The bare body's shadow is near enough, and far cheaper in a crowd.</summary>
    private static void Dress(SceneObject part, IReadOnlyList<Wear> wears)
    {
        foreach (var wear in wears)
            part.Add(new MeshRenderer(wear.Mesh) { Paint = wear.Paint, CastsShadow = false });
    }

    private static SceneObject Arm(SceneObject torso, float x, Outfit outfit)
    {
        var arm = torso.AddModel("Arm", Anatomy.Arm, new(x, ShoulderHeight, 0), paint: outfit.Sleeves ?? outfit.Shirt, castsShadow: false);
        return arm.Add(new MeshRenderer(Anatomy.Hand) { Paint = outfit.Gloves ?? outfit.Skin, CastsShadow = false }).Owner;
    }

    private static SceneObject Leg(SceneObject hips, float x, Outfit outfit) =>
        hips.AddModel("Leg", outfit.HasFlippers ? Anatomy.FlipperLeg : Anatomy.Leg, new(x, 0, 0), paint: outfit.Trousers);
}
