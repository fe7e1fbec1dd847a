namespace Utilities;

public static class ButtonUtility
{
    private const float ReleaseShare = 0.5f;

    /// <summary>The press effect: the object sinks to a scale and springs back. The callback runs at the bottom of the press.</summary>
    public static Tween ButtonClick(SceneObject target, Action? callback, float scale, float time) =>
        target.ScaleTo(scale, time).With(Ease.InCirc).Then(() =>
        {
            callback?.Invoke();
            target.ScaleTo(1, time * ReleaseShare).With(Ease.OutCirc);
        });
}
