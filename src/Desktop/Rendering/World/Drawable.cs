namespace BeanToCup.Desktop;

/// <summary>One mesh at one place, as it looks at this moment.</summary>
/// <param name="Paint">A packed colour; its alpha is 0 where the mesh keeps its own colours.</param>
internal readonly record struct Drawable(Mesh Mesh, Material Material, Matrix4x4 Placement, uint Paint, bool CastsShadow)
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(0.5f, 0.7f, 0.5f));

    /// <summary>Without a pattern or a see-through look, so that it needs nothing of its material at drawing time.</summary>
    public bool IsPlain => Material is { Surface: Surface.Lit or Surface.Glowing, Opacity: >= 1 };

    public static Drawable Of(MeshRenderer renderer) =>
        new(renderer.Mesh, renderer.Material, renderer.Owner.WorldMatrix, renderer.EffectivePaint?.Packed ?? 0, renderer.CastsShadow);

    public static Drawable Of(Mesh mesh, Material material, Particle particle)
    {
        var tumble = Matrix4x4.CreateFromAxisAngle(TumbleAxis, float.DegreesToRadians(particle.Angle));
        var placement = tumble * Matrix4x4.CreateScale(particle.Size);
        placement.Translation = particle.Position;
        return new Drawable(mesh, material, placement, (particle.Color with { A = 1 }).Packed, CastsShadow: false);
    }
}
