/*
 * Plays the tutorial from a fresh launch to its end by clicking whatever it asks for, and takes a
 * numbered picture whenever what is shown has changed.
 */
using System.Text.Json;
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>Everything that a newcomer is shown, in order.</summary>
internal sealed class TutorialShots : Topic
{
    private const float SettleTime = 0.7f;

    private int count;

    protected override void Take()
    {
        using var game = new GameDriver();
        game.Launch();
        var (tutorial, status) = (TutorialManager.Instance, game.Find<StatusLine>());
        var (lastShown, hasGoneBroke) = (default((BaseTutorial?, string, string, Vector2?)), false);
        while (!game.HasFinishedTutorial())
        {
            // Takes all the money once, so that this step is also seen by a player who cannot pay.
            // The flag lets later earnings stay; without it they would be taken on every pass.
            if (tutorial.ShownStep is FirstOutputUnlockTutorial && !hasGoneBroke)
            {
                hasGoneBroke = true;
                GameManager.DetectMoney(GameManager.TotalMoney);
            }

            Watch(SettleTime);
            var asked = game.AskedFor();
            // Tuples compare by value, so a change in the step, text, status line or requested
            // spot counts as something new.
            var shown = (tutorial.ShownStep, tutorial.tutorialText.Value, status.Line, asked);
            if (shown != lastShown && (asked is not null || status.Line != ""))
                Shoot($"{++count:00}-{NameOf(UiManager.Instance.TopView ?? (Component?)tutorial.ShownStep)}");
            lastShown = shown;
            game.ClickWhatIsAsked();
        }
    }

    /// <summary>
    /// FirstOutputUnlockTutorial becomes "first-output-unlock", and with neither a panel nor a step
    /// the name is "between".
    /// </summary>
    private static string NameOf(Component? shown) => JsonNamingPolicy.KebabCaseLower.ConvertName(
        shown?.GetType().Name.Replace("Tutorial", "", StringComparison.Ordinal) ?? "Between");
}
