using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>
/// Counts what is drawn, and hands it to a software renderer in portions. Such a renderer transforms vertices on our thread and
/// fills pixels on its own, but starts on the pixels only when flushed: with portions, the two go on side by side.
/// </summary>
internal sealed class Workload
{
    // Every portion also costs the renderer's threads some work of their own, so they are few and large: at half this size,
    // a late-game frame took more processor time and was done no sooner.
    private const int TrianglesPerPortion = 40_000;
    private const int PortionMemory = 4 << 20;

    private readonly GL gl;
    private readonly FrameCounters counters;
    private int waiting;

    public unsafe Workload(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        this.counters = counters;
        IsSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

        // The driver allocates and frees its lists for every portion. Once the C allocator has seen a block this large freed, it
        // keeps as much in hand, rather than giving the pages back and faulting them in again in each frame.
        if (IsSoftware)
            NativeMemory.Free(NativeMemory.Alloc(PortionMemory));
    }

    public bool IsSoftware { get; }

    public void Add(int triangles)
    {
        counters.Count(triangles);
        waiting += triangles;
        if (waiting >= TrianglesPerPortion)
            HandOver();
    }

    public void HandOver()
    {
        if (IsSoftware)
            gl.Flush();
        waiting = 0;
    }
}
