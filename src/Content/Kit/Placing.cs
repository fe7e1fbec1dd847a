namespace BeanToCup.Content;

/// <summary>Puts meshes, effects and simple motion into the scene tree.</summary>
public static class Placing
{
    /// <summary>A child that shows a mesh, and is free to move, scale and hide.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0,
        Color? paint = null, Material? material = null, bool castsShadow = true) =>
        parent.AddChild(name, at, yaw)
            .Add(new MeshRenderer(mesh) { Paint = paint, Material = material ?? Material.Default, CastsShadow = castsShadow }).Owner;

    /// <summary>A child that never moves, and so costs no draw call of its own.</summary>
    public static SceneObject AddScenery(
        this SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0, Color? paint = null) =>
        parent.AddChild(name, at, yaw).Add(new MeshRenderer(mesh) { Paint = paint, IsStatic = true }).Owner;

    /// <summary>Scenery too flat to throw a shadow.</summary>
    public static SceneObject AddFloor(this SceneObject parent, string name, Mesh mesh, Material? material = null, Color? paint = null) =>
        parent.AddChild(name)
            .Add(new MeshRenderer(mesh) { Paint = paint, Material = material ?? Material.Default, IsStatic = true, CastsShadow = false })
            .Owner;

    /// <param name="parent">What it goes along with.</param>
    /// <param name="style">Typically from <see cref="Effects"/>.</param>
    /// <param name="at">Where it emits.</param>
    /// <param name="playing">Plays whenever it is shown, rather than when told to.</param>
    public static ParticleEffect AddEffect(this SceneObject parent, ParticleStyle style, Vector3 at = default, bool playing = false) =>
        parent.AddChild("Effect", at).Add(new ParticleEffect(style) { PlaysOnEnable = playing });

    /// <summary>Keeps the object turning, by so many degrees in each period.</summary>
    public static SceneObject Turning(this SceneObject part, Vector3 degrees, float period, float startPhase = 0) =>
        part.Looping(period, (phase, bones) => bones[0].Euler = degrees * phase, startPhase);

    /// <summary>Animates the object itself, as the only bone of an endless state.</summary>
    public static SceneObject Looping(this SceneObject part, float period, PoseFunction pose, float startPhase = 0) =>
        part.Add(new Animator(new AnimationSet(new Clip("Loop", period, pose)), part) { StartPhase = startPhase }).Owner;
}
