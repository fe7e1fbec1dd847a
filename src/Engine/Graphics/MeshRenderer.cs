namespace BeanToCup.Engine;

/// <summary>Shows a mesh at its object's place. Under a canvas it is drawn with the interface, in canvas units.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    private LinkedListNode<MeshRenderer>? worldSeat;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Recolours the mesh's paintable vertices without costing a draw call.</summary>
    public Color? Paint { get; set; }

    /// <summary>Promises that its place and look never change while it shows, so that it can be merged with other scenery.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The paint that is drawn.</summary>
    public Color? EffectivePaint => Material.Paint ?? Paint;

    private Roster<MeshRenderer> Roster => IsStatic ? Stage.StaticRenderers : Stage.Renderers;

    protected override void OnCreate() => worldSeat = Owner.GetInParents<Canvas>() is null ? new(this) : null;

    protected override void OnEnable() => Roster.Seat(worldSeat, true);

    protected override void OnDisable() => Roster.Seat(worldSeat, false);
}
