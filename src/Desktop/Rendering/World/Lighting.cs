namespace BeanToCup.Desktop;

/// <summary>What every surface of one frame is drawn with.</summary>
internal readonly record struct Lighting(ViewWindow Camera, SunView Sun, PixelSize ShadowSize, int ShadowTaps, float Time)
{
    // In texels: enough to lift the outermost tap clear of a wall that the sun only grazes.
    private const float BaseClearance = 1.3f;
    private const float ClearancePerTapRing = 0.7f;

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("worldToClip", Camera.WorldToClip);
        program.Set("worldToShadow", Sun.Window.WorldToClip);
        program.Set("shadowTexel", Vector2.One / ShadowSize.ToVector());
        program.Set("shadowClearance", Sun.TexelSize * (BaseClearance + (ClearancePerTapRing * MathF.Sqrt(ShadowTaps))));
        program.Set("toSun", SunView.ToSun);
        program.Set("time", Time);
    }
}
