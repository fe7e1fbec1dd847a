namespace Core.UI;

/// <summary>The stack of open panels, of which only the top one shows, and the HUD behind them.</summary>
public sealed partial class UiManager : AbstractSingleton<UiManager>
{
    /// <summary>Every panel that opens through the stack.</summary>
    public readonly List<View> views = [];

    /// <summary>The bar of offers, which makes way for any panel.</summary>
    public required SceneObject bonusesPanel;

    private readonly Stack<View> _history = new();

    private ChestBoxView? ChestOpening => field ??= Stage.Find<ChestBoxView>();

    public bool IsStackEmpty => _history.Count == 0;

    public View? TopView => IsStackEmpty ? null : _history.Peek();

    /// <summary>A panel is up, on the stack or beside it, as a manager's tabs, a chest's opening or the daily rewards are.</summary>
    public bool IsAnyPanelOpen => !IsStackEmpty
        || views.Exists(static view => view.Owner.IsActive)
        || ChestOpening?.Owner.IsActive == true
        || DayStreakInterface.InstanceOrNull?.IsShown == true;

    public SceneObject BonusesPanel { get => bonusesPanel; set => bonusesPanel = value; }

    /// <summary>Whether the panel is on the stack, on top or under another.</summary>
    public bool IsOpen<T>()
        where T : View => FindView<T>() is { } view && _history.Contains(view);

    /// <summary>Opens a panel. While another is open the request is dropped, unless it may be stacked on top.</summary>
    public void Show<T>(bool canAddMore)
        where T : View
    {
        // A request that would show nothing must not hide the top panel either, or the interface would lock.
        if ((!IsStackEmpty && !canAddMore) || FindView<T>() is null || IsOpen<T>())
            return;

        TopView?.Hide();
        AddToStack<T>();
    }

    public void AddToStack<T>()
        where T : View
    {
        if (FindView<T>() is not { } view || _history.Contains(view))
            return;

        _history.Push(view);
        view.Show();
        bonusesPanel.SetActive(false);
    }

    public void GoBack()
    {
        if (!_history.TryPop(out var top))
            return;

        top.Hide();
        if (TopView is { } below)
            below.Show();
        else
            bonusesPanel.SetActive(true);
    }

    public void ClearAllUi()
    {
        while (_history.TryPop(out var top))
            top.Hide();
        bonusesPanel.SetActive(true);
    }

    protected override void OnEnable()
    {
        Listen(Observer.moneyUpdated, UpdateMoney);
        Listen(Observer.gemsUpdate, UpdateDiamonds);
        foreach (var view in views)
            view.Owner.SetScale(0);
    }

    private T? FindView<T>()
        where T : View => (T?)views.Find(static view => view is T);
}
