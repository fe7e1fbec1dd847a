/*
 * Picks, builds and binds the shader program for each draw, caching programs by shader name,
 * instancing, surface and shadow tap count. Begin stores the frame's lighting and must precede
 * UseScenery and UseInstanced, which take the tap count from it; UseShadow reads none of it. The
 * first bind of a program after a switch also applies the lighting.
 */
using System.Globalization;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>The world's programs, built when first needed. Each does exactly one job, since branches in a shader are dear.</summary>
internal sealed class WorldShaders(GL gl) : IDisposable
{
    private const float SteepestSlosh = 0.3f;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private ShaderProgram? inUse;
    private Lighting lighting;

    /// <summary>
    /// Forgetting the program in use makes the next Use apply the new lighting, even to the program
    /// bound last.
    /// </summary>
    public void Begin(Lighting frame) => (lighting, inUse) = (frame, null);

    public void UseShadow(bool instanced, SunView sun)
    {
        // Zero taps and a fixed surface keep this to one program per instancing flag.
        inUse = Find(new Variant("Shadow", instanced, Surface.Lit, 0));
        inUse.Use();
        inUse.Set("worldToClip", sun.Window.WorldToClip);
    }

    public void UseScenery() => Use(instanced: false, Surface.Lit);

    public void UseInstanced(Mesh mesh, Material material)
    {
        // Glowing shares the lit program, so the flag is set on every call, or the previous
        // material's value would linger.
        var program = Use(instanced: true, material.Surface == Surface.Glowing ? Surface.Lit : material.Surface);
        program.Set("glowing", material.Surface is Surface.Glowing or Surface.Arrows);
        if (material.Surface is Surface.Belt or Surface.Arrows)
        {
            // Whole pattern lengths make no difference, and after hours of play they would cost the shader its precision.
            program.Set("textureOffset", material.TextureOffset - Vector2.Round(material.TextureOffset));
        }
        else if (material.Surface == Surface.Liquid)
        {
            var amplitude = material.GetFloat(Material.AmplitudeProperty);
            // Levels off below SteepestSlosh: amplitude 1 gives 0.15, amplitude 3 gives 0.225.
            program.Set("slosh", SteepestSlosh * amplitude / (1 + amplitude));
            program.Set("meshTop", mesh.Bounds.Max.Y);
        }
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Use(bool instanced, Surface surface)
    {
        var program = Find(new Variant("World", instanced, surface, lighting.ShadowTaps));
        if (program == inUse)
            return program;

        inUse = program;
        program.Use();
        lighting.ApplyTo(program);
        return program;
    }

    private ShaderProgram Find(Variant variant)
    {
        if (programs.TryGetValue(variant, out var program))
            return program;

        // The surface's enum name becomes the define, so renaming a member changes what the shader
        // sources must test for.
        var defines = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            #define {(variant.Instanced ? "INSTANCED" : "MERGED")}
            #define {variant.Surface.ToString().ToUpperInvariant()}
            #define SHADOW_TAPS {variant.ShadowTaps}

            """);
        return programs[variant] = new ShaderProgram(
            gl,
            defines + ShaderProgram.Source("Placement.glsl") + ShaderProgram.Source($"{variant.Name}.vert"),
            defines + ShaderProgram.Source($"{variant.Name}.frag"));
    }

    private readonly record struct Variant(string Name, bool Instanced, Surface Surface, int ShadowTaps);
}
