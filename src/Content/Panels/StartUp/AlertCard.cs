using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>
/// Tells the player, over whatever shows, of a failure outside the game that they would not notice otherwise: a save that did not
/// reach the disk, a page that no browser opened. It goes by itself, or at a click.
/// </summary>
public sealed class AlertCard(MyCustomButton card, Text words) : Component
{
    /// <summary>Long enough to read a folder's path. Counted in real time, since the consent screen stops the game's.</summary>
    public const float ShowTime = 10;

    private const float Width = 940;

    /// <summary>It springs in as a panel does, but on its own clock, since a tween would stand still with the game.</summary>
    private const float PopTime = 0.25f;
    private const float PopScale = 0.6f;

    private float timeLeft;

    /// <summary>Empty while it shows nothing.</summary>
    public string Shown => card.Owner.IsActive ? words.Value : "";

    public MyCustomButton Card => card;

    internal static void Build(SceneObject root)
    {
        var owner = root.AddChild("Alerts");
        var safeArea = SafeCanvas(owner, CanvasOrder.Alerts).Owner;
        // A line more than a remark, for a folder's path or a page's address.
        var words = Captions.Words("", Width, lines: 4, size: 34);
        var face = Captions.Card(words);
        var card = Pressable(null, face.Size().X, face.Size().Y).Holding(face).Named("Alert").Hidden();
        Area().At(Anchor.Top, 0, -(Captions.Height / 2) - Theme.Padding).GrowingWhenWide(most: 1.2f).Holding(card).In(safeArea);
        owner.Add(new AlertCard(card, words));
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        card.AddListener(() => timeLeft = 0);
    }

    protected override void OnAfterFrame()
    {
        timeLeft -= Stage.Time.UnscaledDelta;
        if (card.Owner.IsActive)
        {
            // One frame hidden between two alerts, so that the next one pops in.
            card.Owner.SetActive(timeLeft > 0);
            card.Owner.SetScale(float.Lerp(PopScale, 1, Ease.OutBack.At((ShowTime - timeLeft) / PopTime)));
            return;
        }

        if (!Stage.Platform.Alerts.TryTake(out var next))
            return;

        words.Value = next;
        timeLeft = ShowTime;
        card.Owner.SetScale(PopScale);
        card.Owner.SetActive(true);
    }
}
