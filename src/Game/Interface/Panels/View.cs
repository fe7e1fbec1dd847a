namespace Core.UI;

/// <summary>A full-screen panel. While hidden it is inactive and at scale 0.</summary>
public abstract class View : Component
{
    public const Ease OpenEase = Ease.OutBack;
    public const float OpenTime = 0.25f;

    /// <summary>Grants the panel's reward at once.</summary>
    public MyCustomButton? vipButton;

    /// <summary>The video button, whose place the claim button takes.</summary>
    public SceneObject? rewardedButton;

    private Tween opening;

    public virtual void Show()
    {
        vipButton?.SetActive(true);
        rewardedButton?.SetActive(false);
        SetActive(true);
        opening = Owner.ScaleTo(1, OpenTime).With(OpenEase);
    }

    public virtual void Hide()
    {
        opening.Kill();
        Owner.SetScale(0);
        SetActive(false);
    }

    protected static void GoBack() => UiManager.Instance.GoBack();
}
