/*
 * Draws the world's sprite particles and canvases, then the screen's canvases, by walking each
 * canvas's tree from parent to child with a matrix, a clip and an opacity. Images, texts and
 * particles go to the quad batch, while meshes gather in the model layer until something else has
 * to be drawn over them. Tree order is therefore paint order, as long as each quad is preceded by
 * Enter, or by DrawWorld's own setup. Draw sets the GL state that all of this relies on and
 * flushes what is left at the end.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Draws all that is flat: sprite particles and canvases in the world, then the screen's canvases.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>How far, in canvas units, a world canvas may reach from its object.</summary>
    private const float WorldCanvasReach = 400;

    private readonly GL gl;
    private readonly TriangleStream stream;
    private readonly QuadBatch batch;
    private readonly TextQuads texts;
    private readonly ModelLayer models;
    /// <summary>
    /// Filled twice a frame, for the world and then for the screen, and kept sorted by Enqueue.
    /// </summary>
    private readonly List<(Canvas Canvas, int Order, float Nearness)> queue = [];
    private Box2 screen;

    public InterfaceRenderer(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        stream = new TriangleStream(gl, counters);
        batch = new QuadBatch(gl, stream);
        texts = new TextQuads(batch);
        models = new ModelLayer(gl, stream, batch);
    }

    /// <summary>Draws over what the bound framebuffer holds, leaving out all that is under <paramref name="cover"/>.</summary>
    public void Draw(Stage stage, Canvas? cover)
    {
        screen = new Box2(Vector2.Zero, stage.Screen.Size);
        batch.Begin(screen.Size);
        texts.BeginFrame();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // This blend takes colours that are already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A cover hides the whole world, and below also the screen canvases of a lower order: a
        // cover of order 5 drops 4 and keeps 5.
        if (cover is null && stage.MainCamera is { } camera)
            DrawWorld(stage, camera);

        queue.Clear();
        foreach (var canvas in stage.ScreenCanvases)
        {
            if (cover is null || canvas.Order >= cover.Order)
                Enqueue(canvas, 0);
        }

        foreach (var (canvas, _, _) in queue)
            Draw(canvas.Owner, Placed(screen.Center, Canvas.ScreenScale), screen, 1);

        // The models come first, since flushing them adds a quad to the batch; the other way round
        // that quad would miss this frame's last flush.
        models.Flush(screen.Size);
        batch.Flush();
        gl.Disable(EnableCap.Blend);
    }

    /// <inheritdoc cref="Renderer.PrepareAsync"/>
    public Task PrepareAsync(Stage stage)
    {
        // The list is finished before the tasks start, so that the reading thread never walks the
        // stage.
        var icons = stage.FindAll<Image>().Select(image => image.Sprite).OfType<Icon>().Distinct().ToList();
        return Task.WhenAll(Task.Run(texts.PrepareCommonGlyphs), Task.Run(() => Drawings.ReadAhead(icons)));
    }

    public void Dispose()
    {
        models.Dispose();
        texts.Dispose();
        batch.Dispose();
        stream.Dispose();
    }

    private static Matrix4x4 Placed(Vector2 pixel, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(new Vector3(pixel, 0));

    private void DrawWorld(Stage stage, Camera camera)
    {
        batch.Clip = screen;
        foreach (var effect in stage.Effects)
        {
            // Effects on a screen canvas are left to the tree walk, which gives them their clip
            // and opacity.
            if (effect is { Canvas: null or { IsInWorld: true }, Style.Sprite: { } sprite })
                DrawParticles(effect, sprite, camera);
        }

        queue.Clear();
        foreach (var canvas in stage.WorldCanvases)
        {
            // The negated depth puts the farthest first: 10 ahead gives -10 and goes before 4
            // ahead, at -4. The camera's own position would shift all alike, so it is left out.
            if (camera.Sees(canvas.Owner.Position, WorldCanvasReach * canvas.WorldScale))
                Enqueue(canvas, -Vector3.Dot(canvas.Owner.Position, camera.Forward));
        }

        foreach (var (canvas, _, _) in queue)
        {
            // Only the length of the owner's Y axis is kept, not its direction, so a world canvas
            // stays upright on the screen however its owner is turned.
            var scale = canvas.ScaleSeenBy(camera) * canvas.Owner.WorldMatrix.Y.AsVector3().Length();
            Draw(canvas.Owner, Placed(camera.ToScreen(canvas.Owner.Position), scale), screen, 1);
        }
    }

    private void Enqueue(Canvas canvas, float nearness)
    {
        var place = queue.Count;
        // Order weighs before nearness, and equals are not passed, so canvases that tie keep the
        // order they came in.
        while (place > 0 && (queue[place - 1].Order, queue[place - 1].Nearness).CompareTo((canvas.Order, nearness)) > 0)
            place--;
        queue.Insert(place, (canvas, canvas.Order, nearness));
    }

    private void Draw(SceneObject node, in Matrix4x4 toPixels, Box2 clip, float opacity)
    {
        // By hand, since the generic search pays for a slow cast of every component.
        foreach (var component in node.Components)
            opacity *= component is FadeGroup group ? group.Alpha : 1;
        // Opacity multiplies down the tree, so 0.5 within 0.5 gives 0.25. A node that is invisible
        // or has no height ends the walk for its children too.
        if (opacity <= 0 || toPixels.Y == Vector4.Zero)
            return;

        foreach (var component in node.Components)
        {
            // Narrows the clip for the components after it and for all children, within any outer
            // scroll view's clip.
            if (component is ScrollView list)
                clip = clip.Intersect(new Box2(Canvas.ToPixel(list.Viewport.CanvasBox.Min), Canvas.ToPixel(list.Viewport.CanvasBox.Max)));
            else if (component.IsRunning)
                Draw(component, toPixels, clip, opacity);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Draw(child, child.LocalMatrix * toPixels, clip, opacity);
        }
    }

    private void Draw(Component component, in Matrix4x4 toPixels, Box2 clip, float opacity)
    {
        switch (component)
        {
            // Does not call Enter, which would flush the models and break up a run of meshes.
            case MeshRenderer model:
                models.Add(model, toPixels, clip, opacity);
                break;
            case Image { Alpha: > 0 } image:
                Enter(toPixels, clip);
                batch.Add(image, image.Alpha * opacity);
                break;
            case Text { Alpha: > 0 } text:
                Enter(toPixels, clip);
                texts.Add(text, text.Alpha * opacity);
                break;
            case ParticleEffect { Count: > 0, Canvas.IsInWorld: false, Style.Sprite: { } sprite } effect:
                Enter(toPixels, clip);
                DrawParticles(effect, sprite, null, opacity);
                break;
        }
    }

    private void Enter(in Matrix4x4 toPixels, Box2 clip)
    {
        // Must come before the two settings below, because the flush overwrites both for its own
        // quad.
        models.Flush(screen.Size);
        batch.ToPixels = new Matrix3x2(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22, toPixels.M41, toPixels.M42);
        batch.Clip = clip;
    }

    /// <summary>Without a camera the particles are on a screen canvas.</summary>
    private void DrawParticles(ParticleEffect effect, Sprite sprite, Camera? camera, float opacity = 1)
    {
        var scale = camera?.PixelsPerUnit ?? Canvas.ScreenScale;
        // Size is a particle's width; an icon of 200 by 100 gives 1 by 0.5.
        var shape = sprite is Icon icon ? icon.NativeSize / icon.NativeSize.X : Vector2.One;
        for (var i = 0; i < effect.Count; i++)
        {
            var particle = effect[i];
            var pixel = camera?.ToScreen(particle.Position) ?? Canvas.ToPixel(particle.Position.AsVector2());
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            // Turned about its own middle first, then scaled and moved; another order would swing
            // it round the screen's corner.
            batch.ToPixels = turn * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pixel);
            batch.Add(sprite, Box2.Around(Vector2.Zero, shape * particle.Size), particle.Color with { A = particle.Color.A * opacity });
        }
    }
}
