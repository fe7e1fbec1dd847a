using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>The static renderers, merged into chunks on a grid. A change rebuilds only the chunks that it touches.</summary>
internal sealed class Scenery(GL gl, Workload workload) : IDisposable
{
    private const int FramesToSettle = 20;

    /// <summary>Fewer are split on the frame loop, which saves the garbage of handing them out.</summary>
    private const int FewestSplitApart = 64;

    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly Dictionary<Cell, Chunk> chunks = [];
    private readonly List<Chunk> highestFirst = [];
    private readonly List<MeshRenderer> loose = [];
    private readonly List<Entry> merging = [];
    private ChunkBuilder builder = new(Vector3.Zero);
    private (RendererList List, long Version)? surveyed;

    /// <summary>
    /// The views that the last search for stale chunks was made from. While they hold and no chunk has gone stale since, every
    /// stale chunk is one that neither the camera nor the sun sees, and the search, which visits every chunk, is spared.
    /// </summary>
    private (ViewWindow Camera, ViewWindow Sun)? searchedFrom;
    private long frame;

    /// <summary>Changes whenever a chunk does.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// What the caller must draw: all that has a pattern, and all that is changing after all, as when a purchase pops up. That is
    /// merged again once it has come to rest.
    /// </summary>
    public ReadOnlySpan<MeshRenderer> Loose => CollectionsMarshal.AsSpan(loose);

    /// <summary>Builds only the chunks that the camera or the sun takes in: most of the countryside is never looked at.</summary>
    public void Update(RendererList renderers, Viewpoint view, ViewWindow sun)
    {
        frame++;
        if (surveyed != (renderers, renderers.Version))
            Survey(renderers);
        if (Vector3.DistanceSquared(view.Forward, builder.ViewDirection) > Chunk.FacingTolerance * Chunk.FacingTolerance)
        {
            builder = new ChunkBuilder(view.Forward);
            highestFirst.ForEach(chunk => chunk.IsStale = true);
            searchedFrom = null;
        }

        var camera = view.Window;
        if (searchedFrom == (camera, sun))
            return;

        searchedFrom = (camera, sun);
        foreach (var chunk in highestFirst)
        {
            if (!chunk.IsStale || !(camera.Sees(chunk.Bounds) || sun.Sees(chunk.Bounds)))
                continue;

            chunk.Rebuild(builder);
            Version++;
        }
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

    private void Survey(RendererList renderers)
    {
        surveyed = (renderers, renderers.Version);
        loose.Clear();
        foreach (var renderer in renderers.Members)
        {
            var drawable = Drawable.Of(renderer);
            if (drawable.IsPlain && Keep(renderer, drawable))
                continue;

            loose.Add(renderer);
            if (drawable.IsPlain)
                surveyed = null;
        }

        MergeAll();
        DropMissing();
        highestFirst.Sort((a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
    }

    private bool Keep(MeshRenderer renderer, in Drawable drawable)
    {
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
        {
            merging.Add(entry);
            return true;
        }

        return entry.Pieces is not null;
    }

    /// <summary>
    /// Splitting reads only the meshes, and takes most of a new scene's first frame, so all of that is shared out among the cores.
    /// The pieces then go into their chunks in the renderers' order, as they would one by one.
    /// </summary>
    private void MergeAll()
    {
        if (merging.Count >= FewestSplitApart)
            Parallel.ForEach(merging, static entry => entry.Pieces = Piece.Split(entry.Drawable));
        foreach (var entry in merging)
        {
            entry.Pieces ??= Piece.Split(entry.Drawable);
            foreach (var piece in entry.Pieces)
            {
                if (!chunks.TryGetValue(piece.Cell, out var chunk))
                    highestFirst.Add(chunks[piece.Cell] = chunk = new Chunk(gl, piece.Bounds));
                chunk.Add(piece);
            }

            searchedFrom = null;
        }

        merging.Clear();
    }

    private void Unmerge(Entry entry)
    {
        foreach (var piece in entry.Pieces ?? [])
            chunks[piece.Cell].Remove(piece);
        entry.Pieces = null;
        searchedFrom = null;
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
