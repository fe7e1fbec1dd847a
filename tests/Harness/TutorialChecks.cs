/*
 * Plays the tutorial to its end, then checks what it must leave behind: a camera that a drag
 * moves, an open take-away lane, a running forklift, an unlocked first manager and visible
 * buttons.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

internal static class TutorialChecks
{
    /// <summary>The business runs, every button has been revealed, and the camera is the player's.</summary>
    public static void AssertTutorialIsOver(this GameDriver game)
    {
        game.Wait(4);
        var camera = CustomCameraController.Instance;
        // The drag below proves something only once nothing holds the camera, so the tutorial must
        // be finished, ask for nothing more and have given input back.
        game.FollowTutorial(until: () => game.HasFinishedTutorial() && game.AskedFor() is null && camera.IsInputOn);
        var (buttons, start) = (game.Find<HudButtons>(), game.Camera.Owner.Position);
        game.Drag(game.ScreenSize * 0.45f, game.ScreenSize * 0.55f);

        Assert.NotEqual(start, game.Camera.Owner.Position);
        Assert.Contains(game.LaneButton(OutputLane.TakeAway, 0).Lane, RefineryManager.Instance.availableLanes);
        Assert.True(game.Forklift(0).IsRunning);
        Assert.Contains([ManagerRank.Common, ManagerRank.Epic], rank => game.Manager(rank, 0).VariableData.IsUnlocked);
        Assert.All([buttons.managerCardsButton.Owner, buttons.shopButton.Owner, buttons.dailyReward], shown => Assert.True(shown.IsActive));
    }
}
