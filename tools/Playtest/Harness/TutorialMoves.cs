using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>A newcomer who clicks what the screen asks for, and never pans or scrolls to find it.</summary>
public static class TutorialMoves
{
    private const float ReactionTime = 0.3f;

    /// <summary>Every lesson has been had, and the guide has left.</summary>
    public static bool HasFinishedTutorial(this GameDriver game) => !TutorialManager.isShowingTutorial && game.Find<TutorialManager>() is
    {
        IsIntroTutorialCompleted: true,
        IsForkliftTutorialCompleted: true,
        IsFirstOutputUnlockTutorialCompleted: true,
        IsFreeChestTutorialCompleted: true,
        IsManagerTutorialCompleted: true,
        IsLevelUpTutorialCompleted: true,
        IsDailyRewardTutorialCompleted: true,
    };

    /// <summary>Follows the tutorial to its end, or until something else holds.</summary>
    /// <returns>The seconds it took.</returns>
    public static float FollowTutorial(this GameDriver game, Func<bool>? until = null, float limit = 600)
    {
        var start = game.Stage.Time.Elapsed;
        while (!(until ?? game.HasFinishedTutorial)())
        {
            if (game.Stage.Time.Elapsed - start > limit)
                throw new TimeoutException($"Stuck at {TutorialManager.Instance.ShownStep}, with {UiManager.Instance.TopView} open.");

            game.ClickWhatIsAsked();
            game.Wait(ReactionTime);
        }

        return (float)(game.Stage.Time.Elapsed - start);
    }

    /// <returns>False while the screen asks for nothing.</returns>
    public static bool ClickWhatIsAsked(this GameDriver game)
    {
        if (game.AskedFor() is not { } pixel)
            return false;

        game.AimAt(pixel);
        return true;
    }

    /// <summary>The pixel that the screen asks the player to click.</summary>
    public static Vector2? AskedFor(this GameDriver game)
    {
        if (Wanted(game).FirstOrDefault(game.IsReachable) is { } button)
            return game.PixelOf(button);
        var tutorial = TutorialManager.Instance.tutorialPanelParent.GetInParents<Canvas>()?.Owner;
        if (tutorial?.GetAllInChildren<Spotlight>().Find(light => light.IsRunning) is { } spotlight)
            return Canvas.ToPixel(spotlight.Opening.Center);

        return tutorial?.GetInChildren<TapTapTutorial>() is { IsRunning: true } ? game.ScreenSize / 2 : null;
    }

    private static IEnumerable<SceneObject> Wanted(GameDriver game)
    {
        yield return TutorialManager.Instance.skipButton.Owner;
        if (UiManager.Instance.TopView is LevelUpView { vipButton: { } claim })
        {
            yield return claim.Owner;
            yield break;
        }

        if (TutorialManager.Instance is { IsFreeChestTutorialCompleted: true, IsManagerTutorialCompleted: false })
        {
            yield return game.Find<ManagerDetailsView>().unlockButton.Owner;
            yield return game.ManagerCard(ManagerRank.Common, 0).managerButton.Owner;
        }

        foreach (var day in DayStreakInterface.Instance.dayStreakUI.Where(tile => tile.state == DailyRewardUI.TileState.UnclaimedAvailable))
            yield return day.button.Owner;

        // Any other panel is left by its cross, or else by its last button.
        var onPanels = game.FindAll<Button>().FindAll(button => button.IsRunning && IsOnPanel(button.Owner));
        foreach (var button in onPanels.OrderBy(button => button.Name == "Close").Reverse())
            yield return button.Owner;

        if (TutorialManager.Instance.ShownStep is FirstOutputUnlockTutorial)
            yield return UiManager.Instance.sleepButton;
    }

    private static bool IsOnPanel(SceneObject widget) => widget.GetInParents<Canvas>() is { Order: >= CanvasOrder.Panels };
}
