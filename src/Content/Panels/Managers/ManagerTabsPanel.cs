/*
 * Builds a panel with two tab buttons over two contents that share one place, and registers it
 * with its ManagerCardView. The production tab stacks the pages that ManagersPanel.Pages makes,
 * while the sales tab is only a picture.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The collection under a tab for each kind of manager. There are no sales managers, so their tab only has a picture.</summary>
internal static class ManagerTabsPanel
{
    public static void Build(Hud hud, CustomManagerData managers)
    {
        // Pages builds new cards on each call, so these are separate from those in the managers
        // panel. In managerPanels, production comes first, as its button does.
        var (production, sales) = (Column(ManagersPanel.Pages(managers)), Showcase(Picture(Icons.ChestLegendary, 420), 700));
        var view = new ManagerCardView
        {
            backButton = CloseButton(),
            productionManagerButton = PriceButton(Icons.Field, Label("Production", 46), Palette.Buy, 420).Named("Production"),
            salesManagersButton = PriceButton(Icons.TakeAway, Label("Sales", 46), Palette.Earn, 420).Named("Sales"),
            managerPanels = [production.Owner, sales.Owner],
            titleText = Title(""),
            infoText = Paragraph("", size: 32),
        };
        view.backButton.AddListener(hud.Manager.GoBack);
        var panel = Panel(view.titleText, Theme.Banner, view.backButton,
            Row(view.productionManagerButton, view.salesManagersButton),
            view.infoText,
            Overlay(production, sales));
        panel.Name = "Manager tabs panel";
        hud.AddPanel(panel, view);
    }
}
