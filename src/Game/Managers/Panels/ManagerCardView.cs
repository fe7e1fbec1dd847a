/*
 * Shows production and sales managers in one panel, one tab at a time. The tab buttons and
 * OnEnable all go through ShowTab, which sets the captions, button sizes and visible content from
 * a single index, so these cannot disagree. ShowSalesManager is static: other code can choose the
 * opening tab without holding the view.
 */
namespace ManagerSystem.Scripts;

/// <summary>A panel with a tab for each kind of manager.</summary>
public sealed class ManagerCardView : View
{
    private const int ProductionTab = 0;
    private const int SalesTab = 1;
    private const float IdleTabScale = 0.7f;
    private const float TabTime = 0.1f;

    private static readonly PerLaunch<bool> OpensOnSales = new();

    /// <summary>
    /// Indexed by ProductionTab and SalesTab, as managerPanels is, so a change of order here must
    /// be made in the constants and panels too.
    /// </summary>
    private static readonly (string Title, string Info)[] Captions =
    [
        ("PRODUCTION MANAGERS", "Production Managers boost machines income permanently.Collect cards from chests to level up them."),
        ("SALES MANAGERS", "Sales Managers boost the whole factory permanently.Collect Epic Sales Managers from Zup Chest."),
    ];

    public required MyCustomButton backButton;
    public required MyCustomButton productionManagerButton;
    public required MyCustomButton salesManagersButton;

    /// <summary>The content of the production tab, then that of the sales tab.</summary>
    public required SceneObject[] managerPanels;
    public required Text titleText;
    public required Text infoText;

    public static bool ShowSalesManager { get => OpensOnSales.Value; set => OpensOnSales.Value = value; }

    protected override void OnCreate()
    {
        productionManagerButton.AddListener(() => ShowTab(ProductionTab));
        salesManagersButton.AddListener(() => ShowTab(SalesTab));
    }

    /// <summary>
    /// Reads the flag again at each enabling. A click on a tab does not write it, so the choice
    /// made by hand is not carried over.
    /// </summary>
    protected override void OnEnable() => ShowTab(ShowSalesManager ? SalesTab : ProductionTab);

    private void ShowTab(int tab)
    {
        (titleText.Value, infoText.Value) = Captions[tab];
        productionManagerButton.Owner.ScaleTo(tab == ProductionTab ? 1 : IdleTabScale, TabTime);
        salesManagersButton.Owner.ScaleTo(tab == SalesTab ? 1 : IdleTabScale, TabTime);
        managerPanels[ProductionTab].SetActive(tab == ProductionTab);
        managerPanels[SalesTab].SetActive(tab == SalesTab);
    }
}
