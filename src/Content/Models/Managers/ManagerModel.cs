/*
 * Turns a Character into a scene object and returns the movement component that walks it about.
 * Build makes a hidden, scaled owner, hangs the ring, collider, body, tool, name and particles on
 * it, and adds the movement last. Rank decides the scale, the colours and whether the aura is
 * added.
 */
namespace BeanToCup.Content;

/// <summary>A manager in the world: taller than the workers, on a ring in the colour of their rank, under their name.</summary>
public static class ManagerModel
{
    private const float CommonScale = 1.2f;
    private const float EpicScale = 1.4f;

    /// <summary>
    /// Left as paint so that one mesh serves both ranks, and raised by 0.12 so it does not lie in
    /// the plane of the ground.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder()
        .Lathe(new(0, 0.12f, 0), [new(1.6f, 0), new(1.35f, 0)], Swatch.Paint, sides: 16)
        .Build();

    /// <summary>
    /// Using with makes a changed copy, so the shared confetti preset keeps its own burst.
    /// </summary>
    private static readonly ParticleStyle Welcome = Effects.Confetti with { Burst = 50 };
    private static readonly ParticleStyle Aura = Effects.Sparkle with { Rate = 4, Volume = new(2.2f, 2, 2.2f) };

    /// <summary>Built hidden.</summary>
    public static ManagerMovement Build(Character character, ManagerRank rank, int area)
    {
        var isEpic = rank == ManagerRank.Epic;
        var owner = new SceneObject(character.Name).Hidden();
        owner.SetScale(isEpic ? EpicScale : CommonScale);
        var ringColor = isEpic ? Palette.Golden : Palette.Speed;
        owner.Add(new MeshRenderer(Ring) { Paint = ringColor, Material = Materials.Glowing, CastsShadow = false });
        owner.Add(new Collider(new(0, 2.2f, 0), new(3, 4.4f, 3)));

        // The tool hangs from the hand point's parent, one arm's length down, which brings its
        // origin to the hand. Without a parent, no tool is added.
        var person = new Person(owner, character.Outfit);
        person.HandPoint.Parent?.AddModel("Tool", character.Tool, new(0, -Anatomy.ArmLength, 0));
        WorldUi.FloatingLabel(owner, new(0, 6, 0), character.Name, 40).Tinted(isEpic ? Palette.Golden : Color.White);
        owner.AddEffect(Welcome, playing: true);
        if (isEpic)
            owner.AddEffect(Aura, new(0, 2, 0), playing: true);

        return owner.Add(new ManagerMovement
        {
            managerRank = rank,
            id = area,
            moveSpeed = Balance.Managers.WalkSpeed,
            waitTime = Balance.Managers.RestTime,
            lookAtAngle = new(0, Site.CameraYaw, 0),
        });
    }
}
