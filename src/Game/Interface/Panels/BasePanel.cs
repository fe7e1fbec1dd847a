namespace UI;

/// <summary>A panel outside the stack, which simply appears and goes.</summary>
public sealed class BasePanel : Component
{
    public void OpenPanel() => SetActive(true);

    public void ClosePanel() => SetActive(false);
}
