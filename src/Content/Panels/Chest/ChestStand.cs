using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One chest with its title, its plinth and its effects, all of which come and go with it.</summary>
internal static class ChestStand
{
    private const float ModelScale = 112;
    private const float Tilt = 20;
    private const float DropHeight = 16;
    private const float FootY = -190;

    /// <summary>A crouch, a hop with a rattle, and a rest.</summary>
    private static readonly AnimationSet Wobble = new(new Clip("Wobble", 1.4f, static (phase, bones) =>
    {
        var flight = Motion.Hold(phase, 0.14f, 0.6f, 0.18f);
        var squash = Motion.Hold(phase, 0, 0.2f, 0.1f) + (0.7f * Motion.Hold(phase, 0.54f, 0.72f, 0.09f));
        bones[0].Offset.Y = 0.5f * flight;
        bones[0].Euler.Z = 8 * flight * Motion.Wave(phase, 6);
        bones[0].Stretch = new Vector3(0.06f, -0.1f, 0.06f) * squash;
    }));

    public static ChestBox Build(SceneObject parent, ChestBackdrop backdrop, ChestStyle style)
    {
        var stand = Area().Named($"{style.Type} stand").In(parent).Owner;
        var rays = Picture(Icons.Rays, 1500).Tinted(Palette.Golden.Lighter(0.55f)).Spinning(-30).Hidden().In(stand).Owner;
        var floor = stand.AddChild("Floor", new(0, FootY, 0));
        floor.LocalEuler = new Vector3(Tilt, 0, 0);
        floor.SetScale(ModelScale);
        var plinth = floor.AddModel("Plinth", style.Model.Plinth).Hidden();
        var turntable = floor.AddChild("Turntable", yaw: ChestModel.ShownYaw - ChestBox.RestingYaw);
        var chest = turntable.AddModel("Chest", style.Model.Body, yaw: ChestBox.RestingYaw).Hidden();

        var front = stand.AddChild("Front").Hidden();
        var dust = front.AddEffect(ChestEffects.Dust, new(0, FootY - 40, 0));
        var shine = ChestEffects.Shine(front, new(0, 70, 0));
        var title = Banner(Title($"{style.Type} chest".ToUpperInvariant()), style.Banner, 800)
            .At(0, ChestPanel.TitleY).Hidden().With(new PopIn()).In(parent).Owner;

        chest.Add(new Animator(Wobble, chest));
        chest.Add(new Entourage(rays, plinth, front, title));
        chest.Add(new ChestDrama(backdrop, style) { Stand = stand, Rays = rays, Dust = dust, Shine = shine });
        return chest.Add(new ChestBox
        {
            spawnPoint = floor.AddChild("Spawn", new(0, DropHeight, 0)),
            dropPoint = floor.AddChild("Drop"),
            chestLid = chest.AddModel("Lid", style.Model.Lid, ChestModel.Hinge),
            shineEffect = shine,
        });
    }
}
