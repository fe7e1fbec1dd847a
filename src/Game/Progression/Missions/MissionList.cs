using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameMission;

/// <summary>The missions not yet claimed, in order: the root of the JSON definitions, and the saved record.</summary>
public sealed class MissionList : ICheckedRecord
{
    private static readonly JsonSerializerOptions ByField = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    [JsonRequired]
    public List<Mission> missions = [];

    private Mission? _tempMission;

    public bool IsSound => missions.TrueForAll(static mission => mission is not null && float.IsFinite(mission.rewardMoneyMultiplier));

    /// <summary>The definitions that name a type, or null for a text that cannot be read.</summary>
    public static MissionList? Parse(string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<MissionList>(json, ByField) is not { IsSound: true } list)
                return null;

            list.missions.RemoveAll(static mission => !mission.IsValidType());
            return list;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public Mission? GetMission(int index)
    {
        if (index >= missions.Count)
            return null;

        _tempMission = missions[index];
        return _tempMission;
    }
}
