using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Everything that is not merged into the scenery, gathered anew each frame.</summary>
internal sealed class Batches(GL gl, Workload workload) : IDisposable
{
    private const int FramesKeptUnused = 3600;

    private static readonly Comparison<Batch> BySurface = (a, b) => (int)a.Key.Material.Surface - (int)b.Key.Material.Surface;
    private static readonly Comparison<Batch> LowestFirst = (a, b) => a.Height.CompareTo(b.Height);

    private readonly Dictionary<BatchKey, Batch> all = [];
    private readonly List<Batch> solid = [];
    private readonly List<Batch> seeThrough = [];
    private ViewWindow camera;
    private long frame;

    public void Begin(ViewWindow window)
    {
        camera = window;
        solid.Clear();
        seeThrough.Clear();
        if (++frame % FramesKeptUnused == 0)
            DropUnused();
    }

    /// <summary>Takes the drawable if it, or its shadow, can be seen.</summary>
    public void Add(in Drawable drawable, float opacity)
    {
        var placement = drawable.Placement;
        var box = drawable.Mesh.Bounds;
        var center = Vector3.Transform(box.Center, placement);
        var half = box.Size / 2;
        var spread = Vector4.Abs(placement.X * half.X) + Vector4.Abs(placement.Y * half.Y) + Vector4.Abs(placement.Z * half.Z);
        var reach = spread.AsVector3();
        if (opacity <= 0 || reach == Vector3.Zero)
            return;

        var halfShadow = drawable.CastsShadow ? SunView.ToSun * ((center.Y + reach.Y) / SunView.ToSun.Y / 2) : Vector3.Zero;
        if (camera.Sees(center - halfShadow, reach + Vector3.Abs(halfShadow)))
            Find(BatchKey.Of(drawable, opacity)).Add(Instance.Of(placement, drawable.Paint, opacity), center.Y + reach.Y);
    }

    public void Sort()
    {
        solid.Sort(BySurface);
        seeThrough.Sort(LowestFirst);
    }

    public void Upload()
    {
        foreach (var batch in solid)
            batch.Upload();
        foreach (var batch in seeThrough)
            batch.Upload();
    }

    public void DrawCasters()
    {
        foreach (var batch in solid)
        {
            if (batch.Key.CastsShadow)
                batch.DrawShadow(workload);
        }
    }

    public void DrawSolid(WorldShaders shaders) => Draw(solid, shaders);

    public void DrawSeeThrough(WorldShaders shaders) => Draw(seeThrough, shaders);

    public void Dispose()
    {
        foreach (var batch in all.Values)
            batch.Dispose();
    }

    private void Draw(List<Batch> batches, WorldShaders shaders)
    {
        foreach (var batch in batches)
        {
            shaders.UseInstanced(batch.Key.Mesh, batch.Key.Material);
            batch.Draw(workload);
        }
    }

    private Batch Find(BatchKey key)
    {
        if (!all.TryGetValue(key, out var batch))
            all[key] = batch = new Batch(gl, key);
        if (batch.LastFrame == frame)
            return batch;

        batch.Begin(frame);
        (key.SeeThrough ? seeThrough : solid).Add(batch);
        return batch;
    }

    private void DropUnused()
    {
        foreach (var (key, batch) in all)
        {
            if (frame - batch.LastFrame <= FramesKeptUnused)
                continue;

            batch.Dispose();
            all.Remove(key);
        }
    }
}
