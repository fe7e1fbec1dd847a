namespace BeanToCup.Playtest;

/// <summary>Arranges the refinery and its lanes, free of charge.</summary>
public static class RefineryMoves
{
    public static LaneUnlockButton LaneButton(this GameDriver game, int kind, int index) =>
        game.Find<LaneUnlockButton>(button => button.Lane.ID == kind && button.Index == index);

    public static Forklift Forklift(this GameDriver game, int area) => game.Find<Forklift>(forklift => forklift.id == area);

    /// <summary>Opens a lane, and the areas up to its own.</summary>
    public static OutputLane OpenLane(this GameDriver game, int kind, int index)
    {
        game.OpenAreas(index);
        var button = game.LaneButton(kind, index);
        if (button.Owner.IsActiveSelf)
            button.UnlockObjects();
        return button.Lane;
    }

    /// <summary>Opens the lanes of every kind, in the areas up to and including this one.</summary>
    public static void OpenLanes(this GameDriver game, int lastArea = 3)
    {
        foreach (var button in game.FindAll<LaneUnlockButton>().Where(button => button.Index <= lastArea))
            game.OpenLane(button.Lane.ID, button.Index);
    }

    /// <summary>Gives the refinery coffee for so many cups of an area's bean.</summary>
    public static void Brew(this GameDriver game, int area, int cups)
    {
        var refinery = game.Find<RefineryManager>();
        for (var bean = 0; bean < 2 * cups; bean++)
            refinery.UpdateCoffeeStorage((byte)area, 1);
    }
}
