/*
 * Add turns meshes into shaded triangles in screen pixels, and Flush paints the gathered run into
 * a multisampled target, resolves that into a texture and hands the batch one quad showing it. An
 * empty vertex list means that no run is open. The target and texture are kept from run to run and
 * only ever grow, so a picture may be larger than the area it is used for.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>
/// Draws the meshes that stand on a canvas. Those that follow one another in the tree are drawn together, with depth and smooth
/// edges, into a picture that then takes their place among the quads.
/// </summary>
internal sealed class ModelLayer(GL gl, TriangleStream stream, QuadBatch batch) : IDisposable
{
    private const int SizeStep = 128;
    private const int Samples = 4;
    private const float DepthRange = 8000;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.6f, 0.75f));
    private static readonly Vector3 Sunlight = new(0.56f, 0.5f, 0.42f);
    private static readonly Vector3 Skylight = new(0.62f, 0.64f, 0.7f);

    private readonly List<FlatVertex> vertices = [];
    private readonly uint texture = gl.GenTexture();
    private readonly uint resolved = gl.GenFramebuffer();
    private RenderTarget? target;
    private Box2 covered;
    /// <summary>
    /// Clip and opacity are taken from the first mesh of a run and hold for all of it.
    /// </summary>
    private Box2 clip;
    private float opacity;

    public void Add(MeshRenderer renderer, in Matrix4x4 toPixels, Box2 allowed, float alpha)
    {
        // The box starts inside out, so that the first position within the allowed area pulls in
        // both corners.
        if (vertices.Count == 0)
            (covered, clip, opacity) = (new Box2(allowed.Max, allowed.Min), allowed, alpha);

        var mesh = renderer.Mesh.Vertices;
        foreach (var index in renderer.Mesh.Indices)
        {
            var position = Vector3.Transform(mesh[index].Position, toPixels);
            var color = Shade(mesh[index], Vector3.Normalize(Vector3.TransformNormal(mesh[index].Normal, toPixels)), renderer);
            // Depth is squeezed by the range and its sign turned: a z of 4000 becomes -0.5.
            vertices.Add(new FlatVertex(position with { Z = -position.Z / DepthRange }, default, Ink.Solid(color.Packed)));
            covered = new Box2(Vector2.Min(covered.Min, position.AsVector2()), Vector2.Max(covered.Max, position.AsVector2()));
        }
    }

    public void Flush(Vector2 screenSize)
    {
        if (vertices.Count == 0)
            return;

        var shown = covered.Intersect(clip);
        // Whole pixels let each texel fall on one pixel, and the extra one leaves room for
        // smoothed edges: 10.4 to 20.6 becomes 9 to 22.
        var area = new Box2(Vector2.Round(shown.Min) - Vector2.One, Vector2.Round(shown.Max) + Vector2.One);
        if (area.Size is { X: > 0, Y: > 0 })
        {
            // Waiting quads belong to the framebuffer that is still bound, and may show the very
            // texture that Paint is about to overwrite.
            batch.Flush();
            var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
            var pictureSize = Paint(area);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
            gl.Viewport(0, 0, (uint)screenSize.X, (uint)screenSize.Y);
            (batch.ToPixels, batch.Clip) = (Matrix3x2.Identity, clip);
            batch.AddPicture(area, new Box2(Vector2.Zero, area.Size), texture, pictureSize, Color.White with { A = opacity });
        }

        vertices.Clear();
    }

    public void Dispose()
    {
        target?.Dispose();
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(texture);
    }

    private static Color Shade(in Vertex vertex, Vector3 normal, MeshRenderer renderer)
    {
        var own = Color.Unpack(vertex.Color);
        // The vertex's alpha says how much paint it takes: 0 keeps its own colour and 1 takes the
        // paint whole. Opacity comes from the material alone.
        var painted = Color.Lerp(own, renderer.EffectivePaint ?? own, own.A);
        var color = new Vector3(painted.R, painted.G, painted.B);
        // Red is multiplied by 0.62 facing away from the sun and by 1.18 facing it squarely;
        // glowing surfaces keep their colour.
        if (renderer.Material.Surface != Surface.Glowing)
            color *= Skylight + (Sunlight * Math.Max(0, Vector3.Dot(normal, ToSun)));
        return new Color(color.X, color.Y, color.Z, renderer.Material.Opacity);
    }

    private Vector2 Paint(Box2 area)
    {
        var picture = TargetFor(area.Size);
        picture.Bind();
        gl.Viewport(0, 0, (uint)picture.Size.Width, (uint)picture.Size.Height);
        gl.ClearColor(0, 0, 0, 0);
        // A clear leaves depth untouched while the depth mask is off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // Moves the area's lower left corner to the picture's origin. The list is changed in
        // place, which is fine only because Flush empties it afterwards.
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Position = vertices[i].Position - new Vector3(area.Min, 0) };
        gl.Enable(EnableCap.DepthTest);
        stream.DrawPlain(vertices, picture.Size.ToVector());
        gl.Disable(EnableCap.DepthTest);
        picture.ResolveTo(resolved);
        return picture.Size.ToVector();
    }

    private RenderTarget TargetFor(Vector2 needed)
    {
        var present = target?.Size.ToVector() ?? Vector2.Zero;
        if (target is not null && Vector2.LessThanOrEqualAll(needed, present))
            return target;

        // Each side grows in steps and never shrinks: from 256 by 128, a need of 200 by 130 gives
        // 256 by 256.
        var size = PixelSize.Of(Vector2.Max(present, Vector2.Round(needed / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep));
        gl.Allocate(texture, size, InternalFormat.Rgba8, GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        target?.Dispose();
        return target = new RenderTarget(gl, size, Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples)));
    }
}
