using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The VIP on the refinery's forecourt: taller than anyone, in a ring of gold, under a bag of money.</summary>
internal static class Visitor
{
    private const float Stature = 1.45f;

    /// <summary>Far off towards the camera, so that the face shows from either end of the walk.</summary>
    private static readonly Vector3 Audience = new(30, 0, 100);

    private static readonly Mesh Halo = new MeshBuilder()
        .Disc(new(0, 0.07f, 0), 2, Palette.Golden, sides: 18)
        .Disc(new(0, 0.1f, 0), 1.6f, Palette.PaleGold, sides: 18)
        .Build();

    public static VipCharacter Build(SceneObject root)
    {
        var walk = root.AddChild("VisitorWalk");
        var owner = walk.AddChild("Visitor", Site.VisitorStart).Hidden();
        var body = owner.AddChild("Body");
        body.SetScale(Stature);
        var person = new Person(body, Outfits.Visitor);
        owner.AddModel("Halo", Halo, material: Materials.Glowing, castsShadow: false)
            .Looping(1.4f, static (phase, bones) => bones[0].Stretch = new Vector3(1, 0, 1) * 0.08f * Motion.Wave(phase));
        owner.AddEffect(Effects.Sparkle with { Volume = new(1.8f, 1.6f, 1.8f) }, new(0, 2, 0), playing: true);
        WorldUi.Pin(owner, new(0, 10.5f, 0), Area().Holding(Bubble().Bobbing(14)));

        // Tall enough to take a tap on the bubble too.
        owner.Add(new Collider(new(0, 6, 0), new(4.5f, 12, 4.5f)));
        owner.Add(new SpringUp());
        owner.Add(new VisitorEntrance(walk));
        return owner.Add(new VipCharacter
        {
            animator = person.Animator,
            path = [walk.AddChild("Start", Site.VisitorStart), walk.AddChild("End", Site.VisitorEnd)],
            lookAtAngle = Audience,
        });
    }

    private static Image Bubble() => Picture(Theme.Outlined(Palette.Paper, Theme.Round), 124)
        .Holding(Picture(Icons.CoinBag, 88).At(0, 6), Label("VIP", 44).Tinted(Palette.Golden).At(0, -54));
}
