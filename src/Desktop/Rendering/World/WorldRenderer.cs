using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Draws the meshes and particles that the camera sees, with their shadows.</summary>
internal sealed class WorldRenderer(GL gl, Workload workload) : IDisposable
{
    // The water's clock starts over before it grows too coarse for the shader, at a time when every ripple repeats.
    private const double PatternPeriod = 1000;

    // What a mesh particle's bounding cube is grown by, so that rounding can never drop one that shows.
    private const float ParticleSlack = 1.01f;
    private const float RoundingSlack = 0.01f;

    private readonly WorldShaders shaders = new(gl);
    private readonly Scenery scenery = new(gl, workload);
    private readonly Batches batches = new(gl, workload);
    private readonly Movers movers = new();
    private ShadowMap? shadows;
    private PixelSize shadowSize;
    private SunView sun;
    private Viewpoint view;

    /// <summary>Decides what to draw.</summary>
    public void Gather(Stage stage, Camera camera, PixelSize size, QualityProfile quality)
    {
        view = Viewpoint.Of(camera);
        shadowSize = ShadowMap.SizeFor(quality.ShadowTexels, size);
        sun = SunView.Covering(view, shadowSize);
        scenery.Update(stage.StaticRenderers, view, sun.Window);
        batches.Begin(view.Window);
        foreach (var renderer in scenery.Loose)
            batches.Add(Drawable.Of(renderer), renderer.Material.Opacity);
        movers.AddTo(batches, stage.Renderers);
        foreach (var effect in stage.Effects)
            GatherParticles(effect);
        batches.Sort();
    }

    /// <summary>Hands over what was gathered and renders the shadows, which leaves another framebuffer bound.</summary>
    public void Prepare(Stage stage, QualityProfile quality)
    {
        batches.Upload();

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        FitShadowMap(quality.ShadowTexels > 0 ? shadowSize : null);
        shadows?.Draw(sun, scenery, quality.MovingShadows ? batches : null, shaders);
        shaders.Begin(new Lighting(view.Window, sun, shadowSize, quality.ShadowTaps, (float)(stage.Time.Elapsed % PatternPeriod)));
    }

    /// <summary>The scenery goes first: its many pixels are filled while the many vertices of what moves are transformed.</summary>
    public void Draw()
    {
        shaders.UseScenery();
        scenery.Draw(view.Window);
        workload.HandOver();
        batches.DrawSolid(shaders);

        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthMask(false);
        batches.DrawSeeThrough(shaders);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        shadows?.Dispose();
        batches.Dispose();
        scenery.Dispose();
        shaders.Dispose();
    }

    private void GatherParticles(ParticleEffect effect)
    {
        if (effect is not { Canvas: null, Style: { Mesh: { } mesh, Material: var material } })
            return;

        // A particle is turned and scaled by its size, which keeps its mesh inside a cube of this half-size at size 1. One whose
        // cube is out of view is passed over before its placement is worked out.
        var box = mesh.Bounds;
        var reach = (box.Center.Length() + ((box.Size.X + box.Size.Y + box.Size.Z) / 2)) * ParticleSlack;
        for (var i = 0; i < effect.Count; i++)
        {
            var particle = effect[i];
            if (batches.MaySee(particle.Position, (reach * MathF.Abs(particle.Size)) + RoundingSlack))
                batches.Add(Drawable.Of(mesh, material, particle), material.Opacity * particle.Color.A);
        }
    }

    private void FitShadowMap(PixelSize? size)
    {
        if (shadows?.Size == size)
            return;

        shadows?.Dispose();
        shadows = size is null ? null : new ShadowMap(gl, size.Value);
    }
}
