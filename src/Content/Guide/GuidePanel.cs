using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The guide with her speech bubble. She keeps to the bottom, since the camera centres her subject.</summary>
public static class GuidePanel
{
    public const string ManagerName = "TutorialManager";

    private const float LargestScale = 1.4f;
    private const float ShownHeight = 270;
    private const float AwayHeight = -400;
    private const float ShieldTime = 0.6f;

    public static TutorialManager Build(SceneObject root, SceneObject layer, SceneObject upgradeBar)
    {
        var page = Paragraph("", lines: 4, width: 740, size: 56);
        var next = TextButton("NEXT", Palette.Buy, 280, 112);
        var portrait = Picture(Theme.Outlined(Theme.Banner, Theme.Round), 300)
            .Holding(Picture(new Plate(Theme.Banner.Lighter(0.55f), Theme.Round), 256), Picture(Icons.Guide, 330).At(0, 40))
            .Holding(Picture(Theme.Outlined(Theme.Banner, 30) with { Lip = 8 }, 290, 76).At(0, -140).Holding(Label("Bea", 46).At(0, 4)));
        var bubble = Bubble(820, 400).Holding(page).At(160, 56);
        var panel = Area().At(0, AwayHeight).Named("Panel").Hidden().Holding(
            portrait.At(-378, -60),
            bubble,
            // On the bubble's top edge: its foot lies over the upgrades, and the button pops in late, under a click meant for them.
            Area().At(160, 252).Pulsing(0.05f).Holding(next.With(new PopIn())));
        var bottom = Area().At(Anchor.Bottom).GrowingWhenWide(LargestScale).Holding(panel);
        var parent = Picture(null, 0).Blocking().Stretched().Named("Guide").Hidden().Holding(bottom).In(layer);
        var shield = Picture(null, 0).Blocking().Stretched().Named("Shield").Hidden().With(new DisableObject { deactiveTime = ShieldTime });
        parent.With(new MakeRoom(upgradeBar.Add(new FadeGroup()), shield.In(upgradeBar).Owner));

        return root.AddChild(ManagerName).Add(new TutorialManager
        {
            tutorialText = page,
            speakBubble = bubble.Owner,
            screenPosition = bottom.Owner.AddChild("Shown", new Vector3(0, ShownHeight, 0)),
            otherPosition = bottom.Owner.AddChild("Away", new Vector3(0, AwayHeight, 0)),
            tutorialPanel = panel.Owner,
            tutorialPanelParent = parent.With(new SoundCue(Sounds.Whoosh)).Owner,
            skipButton = next.myButton,
        });
    }

    /// <summary>The tail is a turned square behind the paper, and again without its outline in front, to open the join.</summary>
    private static Rect Bubble(float width, float height)
    {
        const float tail = 76;
        var paper = Theme.Outlined(Palette.Paper, 64) with { OutlineWidth = 9, Lip = 14 };
        return Area(width, height).Holding(
            Tail(paper with { Radius = 12, Lip = 0 }, tail),
            Picture(paper, width, height),
            Tail(new Plate(Palette.Paper, 4), tail - (2 * paper.OutlineWidth)));

        static Image Tail(Plate plate, float size)
        {
            var square = Picture(plate, size).At(Anchor.Left, 8, -70);
            square.Owner.LocalEuler = new Vector3(0, 0, 45);
            return square;
        }
    }

    /// <summary>Fades out what the guide stands in front of, and afterwards shields it from a click too many on her button.</summary>
    private sealed class MakeRoom(FadeGroup behind, SceneObject shield) : Component
    {
        private const float FadeTime = 0.15f;

        protected override void OnEnable() => behind.FadeTo(0, FadeTime);

        protected override void OnDisable()
        {
            behind.FadeTo(1, FadeTime);
            shield.SetActive(true);
        }
    }
}
