namespace BeanToCup.Engine;

public enum Ease
{
    /// <summary>What a tween uses unless told otherwise.</summary>
    OutQuad,
    Linear,
    InOutSine,
    InCirc,
    OutCirc,
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>Most of the way at once, then settling.</summary>
    Flash,
}
