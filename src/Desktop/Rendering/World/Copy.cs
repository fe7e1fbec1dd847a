namespace BeanToCup.Desktop;

/// <summary>A drawable worked out for batching. It holds for as long as the drawable neither moves nor changes its look.</summary>
internal struct Copy
{
    /// <summary>The batch that it was last put in, which spares looking it up.</summary>
    public Batch? Batch;

    public BatchKey Key { get; private set; }

    public Instance Instance { get; private set; }

    /// <summary>Of a box round it and its shadow.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Half the size of that box; zero if there is nothing to see.</summary>
    public Vector3 Reach { get; private set; }

    public float Top { get; private set; }

    public void Set(in Drawable drawable, float opacity)
    {
        var placement = drawable.Placement;
        var box = drawable.Mesh.Bounds;
        var center = Vector3.Transform(box.Center, placement);
        var half = box.Size / 2;
        var spread = Vector4.Abs(placement.X * half.X) + Vector4.Abs(placement.Y * half.Y) + Vector4.Abs(placement.Z * half.Z);
        var reach = spread.AsVector3();
        Top = center.Y + reach.Y;

        var halfShadow = drawable.CastsShadow ? SunView.ToSun * (Top / SunView.ToSun.Y / 2) : Vector3.Zero;
        Center = center - halfShadow;
        Reach = opacity <= 0 || reach == Vector3.Zero ? Vector3.Zero : reach + Vector3.Abs(halfShadow);
        Instance = Instance.Of(placement, drawable.Paint, opacity);

        var key = BatchKey.Of(drawable, opacity);
        if (key != Key)
            (Key, Batch) = (key, null);
    }
}
