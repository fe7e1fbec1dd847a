/*
 * Shows the interface kit in two settings, first the signs, bar and label that stand in the world,
 * then a panel on the screen. BuildWorld supplies the scene, which is shot from two distances.
 * List then composes the panel, which is added to the running stage on a canvas of its own and
 * shot over that same world.
 */
using BeanToCup.Content;
using static BeanToCup.Content.Ui;

namespace BeanToCup.Playtest;

/// <summary>A sample of every widget of the interface kit.</summary>
internal sealed class WidgetShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.Start([new Scene("Samples", BuildWorld)]);
        game.Step();
        // The same samples are taken at 40 and at 16, to show how the signs and labels read from
        // afar and from close by.
        LookAt(Vector3.Zero, zoom: 40);
        Shoot("far");
        LookAt(Vector3.Zero, zoom: 16);
        Shoot("near");

        var canvas = Canvas.OnScreen(Stage.Scenes.Root.AddChild("Panels"), CanvasOrder.Panels).Owner;
        // No view opens this panel, so it is switched on by hand.
        canvas.Adopt(List()).SetActive(true);
        Shoot("list");
    }

    private static void BuildWorld(SceneObject root)
    {
        root.AddChild("Camera").Add(new Camera(Site.CameraPitch, Site.CameraYaw) { Background = Palette.Grass });
        _ = new PurchaseSign(root, new Vector3(-5.5f, 0, 0), Icons.GreenHouse, "Green House") { Price = { Value = "128.4K" } };
        // The first sign keeps the state it is built with. This one is put into its affordable
        // state by switching its parts directly, so no money or game logic is needed.
        var sign = new PurchaseSign(root, new Vector3(5.5f, 0, 0), Icons.TakeAway, "Take-away") { Price = { Value = "250" } };
        sign.Locked.SetActive(false);
        sign.Affordable.SetActive(true);
        WorldUi.FillBar(root, new Vector3(0, 0, 8)).Fill.Fill = 0.6f;
        WorldUi.FloatingLabel(root, new Vector3(2, 0, 12), "2/5");
    }

    private static SceneObject List()
    {
        var disabled = TextButton("01:42:07", Palette.Buy, 300, 110);
        // The row in the list below thus shows how a button looks when it cannot be pressed.
        disabled.SetInterActAbility(false);
        var dial = Dial(Theme.Outlined(Palette.Speed, Theme.Round), 130);
        dial.Fill = 0.7f;
        // The position gives the middle of the base, so starting 50 below the origin centres a box
        // of 100 on its pivot, and the turn below goes about its middle.
        var die = new MeshBuilder(keepUndersides: true).BevelBox(new Vector3(0, -50, 0), new Vector3(100), 12, Palette.Roof).Build();
        var model = Area(160, 160).With(new MeshRenderer(die));
        // Turned about two axes, the box shows three faces instead of a flat square.
        model.Owner.LocalEuler = new Vector3(25, 30, 0);

        // Nested calls build the panel from the inside out, and Holding lays a badge or the
        // pointing hand onto a finished widget. The values are fixed samples, such as 0.4 of the
        // bar beside "4/10".
        return Panel("WIDGETS", close: CloseButton(),
            Section("Cards", Row(
                Chest("Common", Icons.ChestCommon, Theme.CommonTint),
                Chest("Premium", Icons.ChestPremium, Theme.PremiumTint),
                Chest("Legendary", Icons.ChestLegendary, Theme.LegendaryTint))),
            Section("Rows", ListRow(Icons.Gem, Label("x10", Theme.LargeText), disabled)),
            Row(SideButton(Icons.Managers, "Managers").Holding(Badge()), dial, model, Pill(Icons.Coin, Label("41.7K")))
                .Holding(PointingHand(130)),
            ProgressBar(BarFill(Palette.Buy, 0.4f), Theme.ContentWidth, 64, Label("4/10", 36)),
            Paragraph("Writing wraps, takes <color=#D63B3BFF>colour tags</color> and shrinks when it needs more room than it was given."),
            Section("Scrolling", ListRow(Icons.Clock, Note("More below"), TextButton("GO", Palette.Earn, 200))));
    }

    /// <summary>
    /// Only the name, icon and tint vary between the three chests; the card count and the price of
    /// 25 are sample text.
    /// </summary>
    private static Image Chest(string name, Icon icon, Color tint) =>
        Card(tint, 286, Label(name), Picture(icon, 180), Note("2-4 cards", Theme.SmallText), GemButton(Label("25", 50), 240));
}
