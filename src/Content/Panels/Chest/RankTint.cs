namespace BeanToCup.Content;

/// <summary>Gives white plates the colour of the rank of the manager who came out of the chest.</summary>
internal sealed class RankTint(params Image[] plates) : Component
{
    protected override void OnEnable()
    {
        if (Stage.Require<ChestCardSystem>().chestRewards is not [{ newManagerBase: { } manager }, ..])
            return;

        foreach (var plate in plates)
            plate.Color = RankLook.Of(manager.VariableData.ManagerRank);
    }
}
