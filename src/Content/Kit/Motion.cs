namespace BeanToCup.Content;

/// <summary>Curves over an animation's phase.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, starting upwards from 0.</summary>
    public static float Wave(float phase, int cycles = 1) => float.SinPi(2 * cycles * phase);

    /// <summary>Bounces from 0 to 1 and back.</summary>
    public static float Hop(float phase, int hops = 1) => MathF.Abs(float.SinPi(hops * phase));

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Rise(float phase, float from, float to)
    {
        var t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Eases up to 1 after one phase, stays, and is back at 0 by the other.</summary>
    public static float Hold(float phase, float from, float to, float ramp = 0.12f) =>
        Rise(phase, from, from + ramp) - Rise(phase, to - ramp, to);
}
