namespace BeanToCup.Engine;

/// <summary>The look that renderers share. A material that changes during play must be made anew for each launch.</summary>
public sealed class Material
{
    public const string AmplitudeProperty = "_Amp";

    public static readonly Material Default = new();

    private Dictionary<string, float>? properties;

    public Surface Surface { get; init; }

    /// <summary>Recolours the paintable vertices of the mesh; it wins over the renderer's own paint.</summary>
    public Color? Paint { get; init; }

    /// <summary>Below 1 the mesh is see-through and casts no shadow.</summary>
    public float Opacity { get; init; } = 1;

    public Vector2 TextureOffset { get; set; }

    public float GetFloat(string property) => properties?.GetValueOrDefault(property) ?? 0;

    public void SetFloat(string property, float value) => (properties ??= [])[property] = value;
}
