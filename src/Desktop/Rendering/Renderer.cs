using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Draws a stage: the world, then the interface over it. It only reads the scene.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer overlay;
    private readonly int mostSamples;
    private readonly InternalFormat depthFormat;
    private RenderTarget? worldTarget;

    public Renderer(GL gl)
    {
        this.gl = gl;
        var workload = new Workload(gl, Counters);
        world = new WorldRenderer(gl, workload);
        overlay = new InterfaceRenderer(gl, Counters);
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);

        // Sixteen bits only just tell the ground's layers apart. They save a software renderer much, and a graphics card nothing.
        depthFormat = workload.IsSoftware ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24;
    }

    public FrameCounters Counters { get; } = new();

    /// <summary>Draws into the bound framebuffer, which has the size of the stage's screen.</summary>
    public void Draw(Stage stage)
    {
        Counters.Reset();
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var size = PixelSize.Of(stage.Screen.Size);
        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
        var cover = TopmostCover(stage);
        if (cover is null && stage.MainCamera is { } camera)
            DrawWorld(stage, camera, target, size);
        else
            Clear(size, Color.Black);

        Counters.Lists.Start();
        overlay.Draw(stage, cover);
        Counters.Lists.Stop();
    }

    /// <summary>Readies the letters and the icons of hidden panels on other threads, or each panel would stall as it first opens.</summary>
    public Task PrepareAsync(Stage stage) => overlay.PrepareAsync(stage);

    public void Dispose()
    {
        worldTarget?.Dispose();
        overlay.Dispose();
        world.Dispose();
    }

    private static Canvas? TopmostCover(Stage stage)
    {
        Canvas? cover = null;
        foreach (var canvas in stage.ScreenCanvases)
        {
            if (canvas.IsOpaque && (cover is null || canvas.Order > cover.Order))
                cover = canvas;
        }

        return cover;
    }

    private void DrawWorld(Stage stage, Camera camera, uint target, PixelSize size)
    {
        var quality = QualityProfile.Of(stage.Quality.Level);
        Counters.Lists.Start();
        world.Gather(stage, camera, size, quality);
        Counters.Lists.Stop();
        world.Prepare(stage, quality);
        var picture = WorldTargetFor(size, Math.Min(quality.Samples, mostSamples));
        picture.Bind();
        Clear(size, camera.Background);
        world.Draw();
        picture.ResolveTo(target);
    }

    private void Clear(PixelSize size, Color color)
    {
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private RenderTarget WorldTargetFor(PixelSize size, int samples)
    {
        if (worldTarget?.Size == size && worldTarget.Samples == samples)
            return worldTarget;

        worldTarget?.Dispose();
        return worldTarget = new RenderTarget(gl, size, samples, depthFormat);
    }
}
