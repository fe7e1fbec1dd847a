namespace BeanToCup.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a move is when a share <paramref name="t"/> of its time has gone. Exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => 1 - InBack(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? InBack(2 * t, Overshoot * 1.525f) / 2 : 1 - (InBack(2 - (2 * t), Overshoot * 1.525f) / 2),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.Flash => 1 - ((1 - t) * (1 - t) * (1 - t)),
        _ => t,
    };

    private static float InBack(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x - 1.5f, 0.5f),
        < 2.5f => Hop(x - 2.25f, 0.25f),
        _ => Hop(x - 2.625f, 0.125f),
    };

    private static float Hop(float fromMiddle, float halfLength) => 1 + (fromMiddle * fromMiddle) - (halfLength * halfLength);
}
