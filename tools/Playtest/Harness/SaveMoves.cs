namespace BeanToCup.Playtest;

public static class SaveMoves
{
    /// <summary>Every plot, lane and common manager, with the tracks and the tutorial where a real player's would be.</summary>
    public static void BuyEverything(this GameDriver game)
    {
        const int upgrades = 30;
        game.OpenLanes();
        var tracks = GameManager._gameUpgradeHandler;
        while (!tracks.IsHireMaxed)
            tracks.UpdateHireCountAfterRv();
        for (var level = 0; level < upgrades; level++)
        {
            tracks.UpdateEarningAfterRv();
            tracks.UpdateSpeedAfterRv();
        }

        for (var area = 0; area < AreaDataManager.AreaCount; area++)
            game.Employ(ManagerRank.Common, area);
        GameManager.gameData.isFirstTimeChestRewardGiven = true;
        game.Find<HudScript>().LevelUp();
    }

    public static string PathOf(this GameDriver game, string fileName) => Path.Combine(game.DataFolder, fileName);

    /// <summary>Throws unless the tutorial can be finished, the first field's coffee reaches its counter, and money comes in.</summary>
    public static void PlayOn(this GameDriver game)
    {
        game.FollowTutorial();
        var sign = game.LaneButton(OutputLane.TakeAway, 0);
        if (sign.Owner.IsActive)
        {
            GameManager.AddMoney(sign.UnlockPrice);
            game.FollowTutorial(until: () => game.TryTap(sign.Owner) && !sign.Owner.IsActive);
        }

        // From here on, only what has come the whole way counts.
        GameManager.DetectMoney(GameManager.TotalMoney);
        RefineryManager.Instance.refineryData.refineryInputItems.Clear();
        var (field, forklift, counter) = (game.AreaStorage(0), game.Forklift(0), sign.Lane.GetOutputStorage);
        foreach (var (step, storage) in new[] { ("harvested", field), ("loaded", forklift.forkliftStorage), ("brewed", counter) })
        {
            while (!storage.IsStorageEmpty())
                storage.GetFromStorage();
            Expect(game, $"nothing is {step}", () => !storage.IsStorageEmpty());
        }

        Expect(game, "nothing is earned", () => GameManager.TotalMoney.ToDouble() >= 1);
    }

    private static void Expect(GameDriver game, string fault, Func<bool> condition)
    {
        const float patience = 180;
        var start = game.Stage.Time.Elapsed;
        game.WaitUntil(() =>
        {
            Observer.AwakeVehicles();
            return game.Stage.Time.Elapsed - start < patience ? condition() : throw new TimeoutException(fault);
        }, float.PositiveInfinity);
    }
}
