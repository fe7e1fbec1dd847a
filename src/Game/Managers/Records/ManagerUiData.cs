namespace ManagerSystem.Scripts;

/// <summary>How one manager looks.</summary>
public sealed class ManagerUiData
{
    public required int ID { get; set; }

    public required ManagerRank ManagerRank { get; set; }

    /// <summary>The template of the walking model, which it builds hidden.</summary>
    public required Func<ManagerMovement> ManagerModel { get; init; }

    /// <summary>The portrait, without a background.</summary>
    public required Sprite CharacterIcon { get; set; }

    /// <summary>The framed picture of the collectable card.</summary>
    public required Sprite CharacterCard { get; set; }
}
