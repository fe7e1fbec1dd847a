using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One chest with its title, its plinth and its light, all of which come and go with it.</summary>
public static class ChestStand
{
    private const float ModelScale = 112;
    private const float Tilt = 20;
    private const float ShownYaw = -22;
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

    public static ChestBox Build(SceneObject parent, ChestStyle style)
    {
        var rays = Picture(Icons.Rays, 1900).Tinted(Palette.Golden.Lighter(0.4f)).Spinning(-30);
        var stand = Area().Named($"{style.Type} stand").In(parent).Owner;
        var light = Light(style, rays).In(stand).Owner;
        var floor = stand.AddChild("Floor", new(0, FootY, 0));
        floor.LocalEuler = new Vector3(Tilt, 0, 0);
        floor.SetScale(ModelScale);
        var plinth = floor.AddModel("Plinth", style.Model.Plinth).Hidden();
        var turntable = floor.AddChild("Turntable", yaw: ShownYaw - ChestBox.RestingYaw);
        var chest = turntable.AddModel("Chest", style.Model.Body, yaw: ChestBox.RestingYaw).Hidden();

        var front = stand.AddChild("Front").Hidden();
        var dust = front.AddEffect(ChestEffects.Dust, new(0, FootY - 40, 0));
        var shine = ChestEffects.Shine(front, new(0, 70, 0));
        var title = Banner(Label($"{style.Type} chest".ToUpperInvariant(), Theme.TitleText), style.Light, 760)
            .At(0, ChestPanel.TitleY).Hidden().With(new PopIn()).In(parent).Owner;

        chest.Add(new Animator(Wobble, chest));
        chest.Add(new Entourage(light, plinth, front, title));
        chest.Add(new ChestDrama { Stand = stand, Rays = rays.Owner, Dust = dust, Shine = shine });
        return chest.Add(new ChestBox
        {
            spawnPoint = floor.AddChild("Spawn", new(0, DropHeight, 0)),
            dropPoint = floor.AddChild("Drop"),
            chestLid = chest.AddModel("Lid", style.Model.Lid, ChestModel.Hinge),
            shineEffect = shine,
        });
    }

    private static Rect Light(ChestStyle style, Image openingRays)
    {
        var light = Area().Named("Light").Hidden().Holding(
            Picture(Icons.Glow, 1800).Tinted(style.Light with { A = 0.7f }),
            Picture(Icons.Rays, 1500).Tinted(style.Light.Lighter(0.5f) with { A = 0.4f }).Spinning(10),
            openingRays);
        light.Owner.AddEffect(ChestEffects.Twinkle, playing: true);
        return light;
    }
}
