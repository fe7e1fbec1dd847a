namespace BeanToCup.Engine;

/// <summary>
/// Gives an interface object its area, in canvas units with y up. The area is centred on the object, and the object's
/// local position counts from the middle of its anchors in the parent's area.
/// </summary>
public sealed class Rect(Vector2 size = default) : Component
{
    /// <summary>Shares of the parent's area. When they differ from <see cref="AnchorMax"/> the area stretches with it.</summary>
    public Vector2 AnchorMin { get; private set; } = new(0.5f);

    public Vector2 AnchorMax { get; private set; } = new(0.5f);

    /// <summary>Added to the span of the anchors; with both anchors in one place it is simply the size.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = size;

    public Vector2 Size { get; private set; } = size;

    /// <summary>Where it lies on a screen canvas, whose middle is the origin. Rotation is ignored.</summary>
    public Box2 CanvasBox
    {
        get
        {
            ref readonly var matrix = ref Owner.WorldMatrix;
            var scale = new Vector2(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length());
            return Box2.Around(matrix.Translation.AsVector2(), Size * scale);
        }
    }

    public Rect SetAnchor(Vector2 anchor) => SetAnchors(anchor, anchor);

    public Rect SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Arrange();
        return this;
    }

    /// <summary>Fills the parent's area.</summary>
    public Rect Stretch() => SetAnchors(Vector2.Zero, Vector2.One);

    /// <summary>Works out this area and all below it, those of inactive objects too.</summary>
    internal void Arrange() => Arrange(Owner, Owner.Parent?.GetInParents<Rect>()?.Size ?? Vector2.Zero);

    protected override void OnCreate() => Arrange();

    private static void Arrange(SceneObject node, Vector2 parentSize)
    {
        if (node.Get<Rect>() is { } rect)
        {
            node.Origin = new Vector3(parentSize * (((rect.AnchorMin + rect.AnchorMax) / 2) - new Vector2(0.5f)), 0);
            parentSize = rect.Size = (parentSize * (rect.AnchorMax - rect.AnchorMin)) + rect.ExtraSize;
        }

        foreach (var child in node.Children)
            Arrange(child, parentSize);
    }
}
