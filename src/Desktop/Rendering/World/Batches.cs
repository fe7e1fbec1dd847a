/*
 * Groups drawables that share a key into batches and issues one instanced draw for each batch. A
 * frame goes through Begin, the Adds, Sort and Upload, and then the draws. Batches stay in a
 * dictionary from frame to frame, while the two lists hold only those that took a copy in the
 * current one.
 */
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
        // The sweep runs at multiples of 3600 frames, so an unused batch goes after 3601 to 7200
        // frames: one last used in frame 1 survives the sweep at 3600 and goes at 7200.
        if (++frame % FramesKeptUnused == 0)
            DropUnused();
    }

    public void Add(in Drawable drawable, float opacity)
    {
        // This copy is not kept, so each call looks its batch up by key.
        var copy = default(Copy);
        copy.Set(drawable, opacity);
        Add(ref copy);
    }

    /// <summary>Whether anything within a cube of so much half-size round the point could be seen.</summary>
    public bool MaySee(Vector3 center, float halfSize) => camera.Sees(center, new Vector3(halfSize));

    /// <summary>Takes the copy if it, or its shadow, can be seen.</summary>
    public void Add(ref Copy copy)
    {
        if (copy.Reach == Vector3.Zero || !camera.Sees(copy.Center, copy.Reach))
            return;

        // One that has lain unused for so long may have been dropped.
        if (copy.Batch is not { } batch || frame - batch.LastFrame > FramesKeptUnused)
            copy.Batch = batch = Find(copy.Key);
        // The first copy of a frame empties the batch and lists it; later ones skip this, so it is
        // listed once.
        if (batch.LastFrame != frame)
        {
            batch.Begin(frame);
            (batch.Key.SeeThrough ? seeThrough : solid).Add(batch);
        }

        batch.Add(copy.Instance, copy.Top);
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
        // See-through batches are left out because BatchKey.Of never lets them cast a shadow.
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

    private Batch Find(BatchKey key) => all.TryGetValue(key, out var batch) ? batch : all[key] = new Batch(gl, key);

    private void DropUnused()
    {
        foreach (var (key, batch) in all)
        {
            // The same limit as in Add, so a batch that a Copy remembers is looked up again before
            // it could be used after disposal.
            if (frame - batch.LastFrame <= FramesKeptUnused)
                continue;

            batch.Dispose();
            all.Remove(key);
        }
    }
}
