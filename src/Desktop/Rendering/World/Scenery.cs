using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>The static renderers, merged into chunks on a grid. A change rebuilds only the chunks that it touches.</summary>
internal sealed class Scenery(GL gl, Workload workload) : IDisposable
{
    private const int FramesToSettle = 20;

    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly Dictionary<Cell, Chunk> chunks = [];
    private readonly List<Chunk> highestFirst = [];
    private Vector3 viewDirection;
    private long frame;
    private int offered;

    /// <summary>Changes whenever a chunk does.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// To be called for every static renderer, every frame. False while it is changing after all, as when a purchase pops up:
    /// then the caller draws it, and it is merged again once it has come to rest.
    /// </summary>
    public bool Keep(MeshRenderer renderer, in Drawable drawable)
    {
        offered++;
        if (!entries.TryGetValue(renderer, out var entry))
            entries[renderer] = entry = new Entry { Drawable = drawable, MergeFrame = frame };

        entry.LastFrame = frame;
        if (entry.Drawable != drawable)
        {
            Unmerge(entry);
            entry.Drawable = drawable;
            entry.MergeFrame = frame + FramesToSettle;
        }

        if (entry.Pieces is null && frame >= entry.MergeFrame)
            Merge(entry);
        return entry.Pieces is not null;
    }

    /// <summary>Forgets the renderers that were not offered this frame, and rebuilds what has changed.</summary>
    public void Finish(Vector3 forward)
    {
        if (offered != entries.Count)
            DropMissing();
        offered = 0;
        frame++;

        var turned = Vector3.DistanceSquared(forward, viewDirection) > Chunk.FacingTolerance * Chunk.FacingTolerance;
        if (turned)
            viewDirection = forward;

        ChunkBuilder? builder = null;
        foreach (var chunk in highestFirst)
        {
            if (turned || chunk.IsStale)
                chunk.Rebuild(builder ??= new ChunkBuilder(viewDirection));
        }

        if (builder is null)
            return;

        Version++;
        highestFirst.Sort((a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
    }

    public void Draw(ViewWindow camera)
    {
        foreach (var chunk in highestFirst)
        {
            if (camera.Sees(chunk.Bounds))
                chunk.DrawFacing(workload);
        }
    }

    public void DrawCasters(ViewWindow sun)
    {
        foreach (var chunk in highestFirst)
        {
            if (sun.Sees(chunk.Bounds))
                chunk.DrawCasters(workload);
        }
    }

    public void Dispose() => highestFirst.ForEach(chunk => chunk.Dispose());

    private void Merge(Entry entry)
    {
        entry.Pieces = Piece.Split(entry.Drawable);
        foreach (var piece in entry.Pieces)
        {
            if (!chunks.TryGetValue(piece.Cell, out var chunk))
                highestFirst.Add(chunks[piece.Cell] = chunk = new Chunk(gl));
            chunk.Add(piece);
        }
    }

    private void Unmerge(Entry entry)
    {
        foreach (var piece in entry.Pieces ?? [])
            chunks[piece.Cell].Remove(piece);
        entry.Pieces = null;
    }

    private void DropMissing()
    {
        foreach (var (renderer, entry) in entries)
        {
            if (entry.LastFrame == frame)
                continue;

            Unmerge(entry);
            entries.Remove(renderer);
        }
    }

    private sealed class Entry
    {
        public Drawable Drawable;
        public Piece[]? Pieces;
        public long MergeFrame;
        public long LastFrame;
    }
}
