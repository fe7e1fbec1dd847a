namespace BeanToCup.Playtest;

/// <summary>Proves that a business can still be played, whatever its saves have been through.</summary>
public static class SaveMoves
{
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
