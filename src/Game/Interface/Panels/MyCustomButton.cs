namespace Core.UI;

/// <summary>A button's list of click handlers, which outlasts the button being hidden and shown.</summary>
public sealed class MyCustomButton : Component
{
    public required Button myButton;

    private Action? _action;

    public bool IsInteractable => myButton.IsInteractable;

    public void AddListener(Action handler) => _action += handler;

    public void RemoveListener(Action handler) => _action -= handler;

    /// <summary>Also unhooks the button itself, which then does nothing until it is next enabled.</summary>
    public void RemoveAllListeners()
    {
        _action = null;
        myButton.Clicked.Clear();
    }

    public void SetInterActAbility(bool value) => myButton.IsInteractable = value;

    public void OnClick() => _action?.Invoke();

    protected override void OnEnable() => Listen(myButton.Clicked, OnClick);
}
