namespace Core.UI;

/// <summary>A button's list of click handlers, which outlasts the button being hidden and shown.</summary>
public sealed class MyCustomButton : Component
{
    private const float PressScale = 0.9f;
    private const float PressTime = 0.15f;

    public required Button myButton;

    private Action? _action;
    private Tween press;

    public bool IsInteractable => myButton.IsInteractable;

    public void AddListener(Action handler) => _action += handler;

    /// <summary>Answers at the bottom of the press effect on <paramref name="target"/>. A double click is one press.</summary>
    public void AddPressListener(SceneObject target, Action handler) => AddListener(() =>
    {
        if (press.IsCompleted)
            press = ButtonUtility.ButtonClick(target, handler, PressScale, PressTime);
    });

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
