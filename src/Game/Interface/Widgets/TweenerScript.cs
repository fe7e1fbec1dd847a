namespace UI;

/// <summary>Bobs an element between two heights without end.</summary>
public sealed class TweenerScript : Component
{
    public required float upScale;
    public required float downScale;

    /// <summary>Seconds for each leg.</summary>
    public required float time;
    public Ease easeType;
    public Ease easeType2;

    /// <summary>Set while the bob is stopped.</summary>
    public bool isAnimationPlay;

    private Tween leg;

    public void ScaleUp() => StartLeg(upScale, easeType, static self => self.ScaleDown());

    public void ScaleDown() => StartLeg(downScale, easeType2, static self => self.ScaleUp());

    /// <summary>The running leg is finished first.</summary>
    public void StopCarAnimation() => isAnimationPlay = true;

    public void PlayCarAnimation()
    {
        isAnimationPlay = false;
        ScaleUp();
    }

    protected override void OnFirstFrame() => ScaleUp();

    private void StartLeg(float height, Ease ease, Action<TweenerScript> next)
    {
        if (isAnimationPlay)
            return;

        // A restart in mid-leg would otherwise leave two bobs fighting over the element.
        leg.Kill();
        leg = Owner.MoveLocalYTo(height, time).With(ease).Then(this, next);
    }
}
