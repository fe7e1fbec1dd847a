/*
 * Lays out an upgrade button whose Level and Price texts start empty and are filled through the
 * UiManager that Hud passes them to. The nested Response then reads the button back after each
 * frame: it colours the price, swaps the note and celebrates when the level rises. It sells
 * nothing itself.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>One of the three buttons along the bottom: what it improves, its level and the price of the next.</summary>
internal sealed class UpgradeButton
{
    private static readonly ParticleStyle Stars = new()
    {
        Sprite = Icons.Star,
        Burst = 7,
        Life = (0.45f, 0.7f),
        Size = (36, 60),
        Volume = new Vector3(120, 10, 0),
        Velocity = new Vector3(0, 620, 0),
        Scatter = new Vector3(260, 160, 0),
        Gravity = new Vector3(0, -1700, 0),
        Spin = 300,
    };

    private readonly string effect;
    private readonly Text note;

    public UpgradeButton(string title, string effect, Icon icon, Color color, Func<GameUpgradeHandler, int> levelOf)
    {
        Level = Label("", 34, 190).Tinted(Palette.Paper).At(50, 45);
        Price = Label("", 48);
        this.effect = effect;
        note = Note(effect, Theme.SmallText, 304).Tinted(Palette.Ink).At(0, -2);
        Button = Pressable(Theme.Chunky(color, 44), 340, 264).Named(title).Holding(
            Picture(icon, 92).At(-102, 70),
            Label(title, 40, 184).At(50, 88),
            Level,
            note,
            Pill(Icons.Coin, Price, 288, 68).At(4, -66));
        // Response gets the whole button because MaxedNote is set by the initializer only after
        // this constructor has run.
        Button.With(new Response(this, Button.Owner.AddEffect(Stars, new Vector3(0, 130, 0)), levelOf));
    }

    public MyCustomButton Button { get; }

    public Text Level { get; }

    public Text Price { get; }

    /// <summary>Replaces the effect while there is no next level, to say why.</summary>
    public Func<string>? MaxedNote { get; init; }

    /// <summary>Marks a price that cannot be paid, and cheers a new level. Not every click buys one.</summary>
    private sealed class Response(UpgradeButton upgrade, ParticleEffect stars, Func<GameUpgradeHandler, int> levelOf) : Component
    {
        /// <summary>
        /// Null until the first frame has been seen.
        /// </summary>
        private int? shownLevel;
        private bool wasMaxed;

        private GameUpgradeHandler Tracks => field ??= Stage.Require<GameUpgradeHandler>();

        protected override void OnAfterFrame()
        {
            // The price text is the only sign of the last level, so whoever writes it must use
            // exactly this constant.
            var isMaxed = upgrade.Price.Characters is UiManager.MaxText;
            upgrade.Price.Color = isMaxed ? Palette.Golden : upgrade.Button.IsInteractable ? Color.White : Theme.TooDear;
            // Runs only when the state flips, so maxedNote is asked once per change and its text
            // then stays.
            if (isMaxed != wasMaxed && upgrade.MaxedNote is { } maxedNote)
                upgrade.note.Value = isMaxed ? maxedNote() : upgrade.effect;
            wasMaxed = isMaxed;

            var level = levelOf(Tracks);
            // Comparing with null gives false, so a loaded level 5 passes silently on the first
            // frame, while 5 to 6 is cheered.
            if (level > shownLevel)
            {
                stars.Play();
                Stage.Speaker.Play(Sounds.Purchase);
            }

            shownLevel = level;
        }
    }
}
