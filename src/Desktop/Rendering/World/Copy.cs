namespace BeanToCup.Desktop;

/// <summary>A drawable worked out for batching. It holds for as long as the drawable neither moves nor changes its look.</summary>
internal struct Copy
{
    /// <summary>The batch that it was last put in, which spares looking it up.</summary>
    public Batch? Batch;

    private bool castsShadow;

    public BatchKey Key { get; private set; }

    public Instance Instance { get; private set; }

    /// <summary>Of a box round it and its shadow.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Half the size of that box; zero if there is nothing to see.</summary>
    public Vector3 Reach { get; private set; }

    public float Top { get; private set; }

    public void Set(in Drawable drawable, float opacity)
    {
        castsShadow = drawable.CastsShadow;
        var key = BatchKey.Of(drawable, opacity);
        if (key != Key)
            (Key, Batch) = (key, null);
        Place(drawable.Mesh.Bounds, drawable.Placement, drawable.Paint, opacity);
    }

    /// <summary>Takes a new place for a drawable whose look has not changed since it was last set.</summary>
    public void Move(in Matrix4x4 placement) => Place(Key.Mesh.Bounds, placement, Instance.Paint, Instance.Opacity);

    private void Place(Bounds box, in Matrix4x4 placement, uint paint, float opacity)
    {
        var center = Vector3.Transform(box.Center, placement);
        var half = box.Size / 2;
        var spread = Vector4.Abs(placement.X * half.X) + Vector4.Abs(placement.Y * half.Y) + Vector4.Abs(placement.Z * half.Z);
        var reach = spread.AsVector3();
        Top = center.Y + reach.Y;

        var halfShadow = castsShadow ? SunView.ToSun * (Top / SunView.ToSun.Y / 2) : Vector3.Zero;
        Center = center - halfShadow;
        Reach = opacity <= 0 || reach == Vector3.Zero ? Vector3.Zero : reach + Vector3.Abs(halfShadow);
        Instance = Instance.Of(placement, paint, opacity);
    }
}
