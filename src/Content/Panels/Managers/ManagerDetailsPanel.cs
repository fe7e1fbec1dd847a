/*
 * Builds the panel for a single manager and wires it to a ManagerDetailsView. The view owns the
 * texts and buttons, while the stage, the level row and the stats arrange them. Two events drive
 * the rest: Refreshed passes the manager whose colours, scenery and tags are to be shown, and
 * Acting passes the pressed button, which picks the effect to play. The view must be filled before
 * the rows are built, because they take their widgets from it.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One manager: picture, level, the four stats and a single button.</summary>
internal static class ManagerDetailsPanel
{
    public static void Build(Hud hud)
    {
        var stage = new ManagerStage();
        var hand = PointingHand().At(170, -10);
        var view = new ManagerDetailsView
        {
            backButton = CloseButton(),
            characterIcon = stage.Portrait,
            managerRankText = stage.Rank,
            managerNameText = Title(""),
            titleText = Note("", Theme.LargeText, Theme.ContentWidth).Tinted(Palette.Ink),
            levelText = Label("", 50, 180),
            cardsText = Label("", 44),
            fillBar = BarFill(Color.White),
            earningMultiplierText = StatValue(),
            capacityText = StatValue(),
            speedMultiplierText = StatValue(),
            automationStatesText = Note("", 44),
            requireAreaText = Note("", 52, 700),
            getButton = MainButton(Icons.ChestCommon, "GET CARDS", Palette.Earn),
            unlockButton = MainButton(Icons.Star, "UNLOCK", Palette.Buy).Sounding(Sounds.Reward),
            upgradeButton = MainButton(Icons.LevelUp, "UPGRADE", Palette.Buy).Sounding(Sounds.LevelUp),
            assignButton = MainButton(Icons.Check, "ASSIGN", Palette.Speed).Sounding(Sounds.Wake),
            removeButton = MainButton(Icons.Close, "REMOVE", Palette.Close),
            handTutorial = hand.Owner,
        };

        // The hand rides on the unlock button, so that it never points at another.
        view.unlockButton.Holding(hand);
        // The two locks belong to the text, so they appear and disappear with it.
        view.requireAreaText.Holding(Picture(Icons.Lock, 84).At(Anchor.Left, -52), Picture(Icons.Lock, 84).At(Anchor.Right, 52));
        var (level, stats) = (LevelRow(view), Stats(view));
        Celebrate(view, stage.Effects, level, stats);
        view.Refreshed.Add(manager => stage.Show(manager.VariableData));

        // The five buttons and the area notice lie in one place, so the view has to show the one
        // that fits the manager's state and hide the others.
        var panel = Panel(view.managerNameText, Theme.Banner, view.backButton,
            Column(14, stage.Widget, view.titleText),
            level,
            Grid(2, stats),
            Overlay(view.getButton, view.unlockButton, view.upgradeButton, view.assignButton, view.removeButton, view.requireAreaText));
        panel.Name = "Manager details panel";
        hud.AddPanel(panel, view);
    }

    private static Text StatValue() => Label("", Theme.LargeText, 260, TextAlignment.Left);

    /// <summary>
    /// Lays out the level tag beside the bar of cards, and subscribes to Refreshed for what the
    /// view does not colour itself: the tag takes the rank's colour and the bar the same tint as on
    /// the manager's card.
    /// </summary>
    private static Rect LevelRow(ManagerDetailsView view)
    {
        var levelTag = Tag(view.levelText, Color.White, 220, 84);
        // Has the bar's own 600 by 72 size, so at the top level it covers the bar and its count.
        var top = Tag(Label("MAX LEVEL", 44), Palette.Golden, 600, 72);
        var bar = ProgressBar(view.fillBar, 600, 72, view.cardsText).Holding(top, Picture(Icons.Cards, 104).At(Anchor.Left, 6, 4));
        view.Refreshed.Add(manager =>
        {
            var progress = manager.VariableData;
            (levelTag.Color, view.fillBar.Color) = (RankLook.Of(progress.ManagerRank), ManagerCard.BarTint(progress));
            top.SetActive(progress.IsMax());
        });
        return Row(80, levelTag, bar);
    }

    private static Image[] Stats(ManagerDetailsView view) =>
    [
        Stat(Icons.Earning, "Earning", view.earningMultiplierText),
        Stat(Icons.Capacity, "Capacity", view.capacityText),
        Stat(Icons.Speed, "Speed", view.speedMultiplierText),
        Stat(Icons.Automation, "Automation", Readout(view.automationStatesText, 140, 58)),
    ];

    /// <summary>
    /// Half the value's width is added so that its left edge stays at -66 whatever the width: a 260
    /// wide text is centred at 64, and 64 - 130 = -66. The name, also 260 wide and at 64, starts on
    /// the same line.
    /// </summary>
    private static Image Stat(Icon icon, string name, Component value) => Card(Palette.Card, Theme.HalfWidth, Area(0, 92)).Holding(
        Picture(icon, 104).At(Anchor.Left, 78),
        Note(name, 36, 260, TextAlignment.Left).At(64, 34),
        value.At(-66 + (value.Size().X / 2), -24));

    /// <summary>
    /// Maps the pressed button to its effects. Unlocking pops the portrait and bounces the numbers,
    /// assigning only pops, and upgrading plays the upgrade effect and bounces. The other buttons
    /// do nothing here.
    /// </summary>
    private static void Celebrate(ManagerDetailsView view, ManagerIcon effects, Rect level, Image[] stats)
    {
        view.Acting.Add(button =>
        {
            if (button == view.unlockButton || button == view.assignButton)
                effects.PopupManager();
            if (button == view.upgradeButton)
                effects.ShowUpgradeEffect();
            if (button == view.unlockButton || button == view.upgradeButton)
                BounceGains();
        });

        void BounceGains()
        {
            // The cast gives the list its type, which a collection expression in a foreach lacks;
            // a Rect and Images are mixed in it.
            foreach (var widget in (Component[])[level, .. stats])
            {
                // Jumps to 1.06 first and then eases back to 1, so the bounce begins at the same
                // size on each press.
                widget.Owner.SetScale(1.06f);
                widget.Owner.ScaleTo(1, 0.5f).With(Ease.OutBounce);
            }
        }
    }
}
