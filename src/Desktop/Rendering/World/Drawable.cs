namespace BeanToCup.Desktop;

/// <summary>One mesh at one place, as it looks at this moment.</summary>
/// <param name="Paint">A packed colour; its alpha is 0 where the mesh keeps its own colours.</param>
internal readonly record struct Drawable(Mesh Mesh, Material Material, Matrix4x4 Placement, uint Paint, bool CastsShadow)
{
    /// <summary>Without a pattern or a see-through look, so that it needs nothing of its material at drawing time.</summary>
    public bool IsPlain => Material is { Surface: Surface.Lit or Surface.Glowing, Opacity: >= 1 };

    public static Drawable Of(MeshRenderer renderer) => new(
        renderer.Mesh,
        renderer.Material,
        renderer.Owner.WorldMatrix,
        (renderer.Material.Paint ?? renderer.Paint)?.Packed ?? 0,
        renderer.CastsShadow);
}
