/*
 * Builds the scene tree of a reward tile and puts a DailyRewardUI on the owner of its button.
 * Small and Wide settle the size, the place of the icon and the texts, and both end in Tile, which
 * stacks the layers and hands over the parts that change later. A new tile has no icon picture and
 * an empty day, and its highlight, tick and pointing hand are hidden. The plates and the motions
 * are static and shared by the tiles.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The tiles of the daily rewards.</summary>
internal static class DailyTile
{
    private const float Width = Theme.ThirdWidth;
    private const float Height = 370;
    private const float WideHeight = 320;
    private const float HeadHeight = 58;
    private const float IconScale = 1.2f;

    private static readonly Plate Waiting = Face(Palette.Card);
    private static readonly Plate Reached = Face(Palette.Buy.Lighter(0.6f));
    private static readonly Plate Today = Theme.Outlined(Palette.Golden.Lighter(0.2f), 36) with { Lip = 10 };

    /// <summary>
    /// The bone numbers follow the order in which Tile gives owners to the Animator: 0 is the face,
    /// which carries the whole tile, and 1 is the icon. Change both places together.
    /// </summary>
    private static readonly AnimationSet Motions = new(
        new Clip("Idle", 1, static (_, _) => { }),
        new Clip("Animate", 1.1f, static (phase, bones) =>
        {
            bones[0].Stretch = new Vector3(0.035f * Motion.Hop(phase));
            bones[1].Euler.Z = 8 * Motion.Wave(phase);
        }));

    /// <param name="name">What the reward is; the rules write how much of it.</param>
    public static DailyRewardUI Small(string name)
    {
        var caption = Label("", 40, Width - Theme.Padding).At(0, -132);
        var note = Note(name, 35, Width - Theme.Padding).Tinted(Palette.Ink).At(0, -84);
        return Tile(Width, Height, new Vector2(0, 22), caption, note);
    }

    /// <summary>A whole row, for a reward with two more beside it.</summary>
    public static DailyRewardUI Wide(string caption, (Icon Icon, string Text) second, (Icon Icon, string Text) third)
    {
        // The distance between the centres of neighbouring thirds. The main reward sits at -step,
        // the second at 0 and the third at step, so the plus signs at half a step fall in the
        // middle of the gaps.
        const float step = Width + Theme.Gap;
        return Tile(
            Theme.ContentWidth, WideHeight, new Vector2(-step, 0), Caption(caption).At(-step, -104), Extra(second, 0), Extra(third, step),
            Label("+", Theme.TitleText).At(-step / 2, 0), Label("+", Theme.TitleText).At(step / 2, 0));

        static Text Caption(string text) => Label(text, 36, Width - Theme.Gap);

        static Rect Extra((Icon Icon, string Text) extra, float x) =>
            Area().At(x, 0).Holding(Picture(extra.Icon, 140), Caption(extra.Text).At(0, -104));
    }

    private static Plate Face(Color color) => new(color, 36) { Outline = color.Darker(0.18f), OutlineWidth = 4, Lip = 10 };

    /// <summary>
    /// The icon's place also steers the rays, the hand and, by its X alone, the tick. Wide
    /// therefore moves them all over its first third by passing -step.
    /// </summary>
    private static DailyRewardUI Tile(float width, float height, Vector2 iconPlace, Text caption, params Component[] more)
    {
        var (face, day, icon) = (Picture(Waiting, width, height), Label("", 38, 230), Picture(null, 0).At(iconPlace.X, iconPlace.Y));
        icon.Owner.SetScale(IconScale);
        var highlight = Picture(Today, width, height).Hidden().Holding(
            Picture(Icons.Rays, 250).At(iconPlace.X, iconPlace.Y).Spinning(40));
        // Leaves a margin of 14 on three sides: the width loses 2 x 14, and the centre lies 14 +
        // 58 / 2 = 43 below the top edge.
        var head = Picture(new Plate(Theme.Shade, 26), width - 28, HeadHeight).At(Anchor.Top, 0, -14 - (HeadHeight / 2));
        var tick = Picture(Icons.Check, 76).At(Anchor.Bottom, iconPlace.X, 48).Hidden();
        var hand = PointingHand(104).At(iconPlace.X + 72, iconPlace.Y + 44);
        // Order matters here: the highlight has a plate as large as the tile, so it goes beneath
        // the icon and the texts, while the tick and the hand go on top.
        face.Holding([highlight, icon, head.Holding(day), caption, .. more, tick, hand.Hidden()]);
        // The hand is a sibling of the highlight and not its child, so that it can lie above the
        // caption. This ties it to the highlight all the same.
        highlight.With(new Entourage(hand.Owner));

        var button = Pressable(null, width, height).Holding(face);
        button.Owner.Add(new Animator(Motions, face.Owner, icon.Owner));
        return button.Owner.Add(new DailyRewardUI
        {
            textDay = day,
            textReward = caption,
            imageRewardBackground = face,
            imageReward = icon,
            defaultSprite = Waiting,
            availableSprite = Reached,
            claimedTick = tick.Owner,
            background = highlight.Owner,
            button = button,
        });
    }
}
