namespace BeanToCup.Engine;

/// <summary>Shows a mesh at its object's place. Under a canvas it is drawn with the interface, in canvas units.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    private bool isInWorld;
    private RendererList? shownIn;
    private MeshRenderer? nextOnOwner;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            LookChanged();
        }
    } = mesh;

    public Material Material
    {
        get;
        set
        {
            field = value;
            LookChanged();
        }
    } = Material.Default;

    /// <summary>Recolours the mesh's paintable vertices without costing a draw call.</summary>
    public Color? Paint
    {
        get;
        set
        {
            field = value;
            LookChanged();
        }
    }

    /// <summary>Promises that its place and look never change while it shows, so that it can be merged with other scenery.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The paint that is drawn.</summary>
    public Color? EffectivePaint => Material.Paint ?? Paint;

    internal int Slot { get; set; }

    internal void OwnerMoved()
    {
        shownIn?.Touch(Slot);
        nextOnOwner?.OwnerMoved();
    }

    protected override void OnCreate()
    {
        isInWorld = Owner.GetInParents<Canvas>() is null;
        if (isInWorld)
        {
            nextOnOwner = Owner.FirstRenderer;
            Owner.FirstRenderer = this;
        }
    }

    protected override void OnEnable()
    {
        if (!isInWorld)
            return;

        shownIn = IsStatic ? Stage.StaticRenderers : Stage.Renderers;
        shownIn.Add(this);
    }

    protected override void OnDisable()
    {
        shownIn?.Remove(this);
        shownIn = null;
    }

    private void LookChanged() => shownIn?.TouchLook(Slot);
}
