/*
 * Builds the records and looks of the common and epic managers, the paths they walk and the
 * controller that gets them. Records and Looks both take a character's position in the cast as its
 * area, so the casts must stay in area order. The controller and the caller share one data object.
 */
namespace BeanToCup.Content;

/// <summary>The eight managers, and what puts them to work. The controller's name keys the save, and must never change.</summary>
internal static class ManagerRoster
{
    /// <returns>Their records, which are fresh for each launch.</returns>
    public static CustomManagerData Build(SceneObject root, IEnumerable<Forklift> forklifts)
    {
        var managers = new CustomManagerData
        {
            commonProductionManagers = Records(CommonCast.ByArea, ManagerRank.Common),
            epicProductionManagers = Records(EpicCast.ByArea, ManagerRank.Epic),
            commonProductionManagerUiData = Looks(CommonCast.ByArea, ManagerRank.Common),
            epicProductionManagerUiData = Looks(EpicCast.ByArea, ManagerRank.Epic),
        };
        var owner = root.AddChild("ManagerController");
        // Nothing is built on this line: the paths come into being when the spread below runs
        // through the query. Running through it twice would add a second set of path objects.
        var paths = Enumerable.Range(0, Site.AreaCount).Select(area => Walk(owner, area));
        owner.Add(new ManagerController { managerDataCustom = managers, productionManagerPath = [.. paths] });
        foreach (var forklift in forklifts)
            owner.Add(new AreaManagerHandler { id = forklift.id, forklift = forklift });
        return managers;
    }

    private static ProductionManager[] Records(IEnumerable<Character> cast, ManagerRank rank) =>
    [
        .. cast.Select((character, area) => new ProductionManager
        {
            VariableData = new VariableData(area, character.Name, character.Title, rank),
            LevelRequiredForAutomation = Balance.Managers.AutomationLevel,
        }),
    ];

    /// <summary>
    /// The model is passed as a function and built only when that is called, while the portrait and
    /// the card are made at once.
    /// </summary>
    private static List<ManagerUiData> Looks(IEnumerable<Character> cast, ManagerRank rank) =>
    [
        .. cast.Select((character, area) => new ManagerUiData
        {
            ID = area,
            ManagerRank = rank,
            ManagerModel = () => ManagerModel.Build(character, rank, area),
            CharacterIcon = CardArt.Portrait(character),
            CharacterCard = CardArt.Card(character, rank, area),
        }),
    ];

    private static ManagerPath Walk(SceneObject parent, int area)
    {
        var (start, end) = FieldPlan.ManagerWalk(area);
        var owner = parent.AddChild($"ManagerPath{area}");
        return owner.Add(new ManagerPath { startPoint = owner.AddChild("Start", start), endPoint = owner.AddChild("End", end) });
    }
}
