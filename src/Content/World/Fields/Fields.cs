/*
 * Sets up the production areas and gives them to an AreaManager. An area's id is its index in
 * Themes, and the same index orders the areas, the worker templates and the unlock flags, so these
 * lists must stay in step. Area builds one of them: a locked look, an open look that starts
 * hidden, and a storage that belongs to neither.
 */
namespace BeanToCup.Content;

/// <summary>The four production areas, their manager and the tap boost.</summary>
public sealed class Fields
{
    /// <summary>
    /// Creating a theme builds its meshes, so that work is done when this class is initialised. The
    /// first entry is special: id 0 starts unlocked and gets no sign.
    /// </summary>
    private static readonly FieldTheme[] Themes = [new FarmTheme(), new IceTheme(), new AquaTheme(), new GreenHouseTheme()];
    private static readonly Mesh Pallet = new MeshBuilder().Pallet(default, 5.6f, 4.3f).Build();

    private static readonly ParticleStyle Opening = Effects.Confetti with { Burst = 160, Volume = new(12, 0.5f, 12) };
    private static readonly ParticleStyle Clearing = Effects.Clearing with { Burst = 150, Volume = new(17, 0, 17) };

    /// <summary>What the player calls an area.</summary>
    public static string Title(int area) => Themes[area].Title;

    public Fields(SceneObject root)
    {
        var owner = root.AddChild("AreaManager");
        BaseArea[] areas = [.. Themes.Select((theme, id) => Area(owner, (byte)id, theme))];
        owner.Add(new AreaManager
        {
            areaDataManager = StartingRecord(),
            areas = areas,
            baseEmployees = [.. Themes.Select((theme, id) => FieldWorkers.Template((byte)id, dives: theme is AquaTheme))],
            plantingSound = Sounds.Pop,
            GreenMaterial = BeanMaterials.Growing,
            DefaultMaterial = BeanMaterials.Ripe,
            GoldenMaterial = BeanMaterials.Golden,
        });
        TapBoost.Build(root);
        Areas = areas;
        // OfType drops nulls, and area 0 has no purchase button, so the indexes shift by one:
        // Signs[0] belongs to area 1.
        Signs = [.. areas.Select(area => area.purchaseButton).OfType<AreaUnlockScript>()];
    }

    public IReadOnlyList<BaseArea> Areas { get; }

    /// <summary>Of areas 1 to 3. The first field is never for sale.</summary>
    public IReadOnlyList<AreaUnlockScript> Signs { get; }

    /// <summary>A plot remembers the camera's visit under its name.</summary>
    public static string PlotName(int area, int number) => $"Plot{area}-{number}";

    private static AreaDataManager StartingRecord() => new()
    {
        isAreaUnlocked = [true, false, false, false],
        workerCurrentSpeed = Balance.Fields.WorkerSpeed,
        workerMaxSpeed = Balance.Fields.TopWorkerSpeed,
        additionInWorkerSpeed = Balance.Fields.WorkerSpeedStep,
        forkliftSpeed = Balance.Haulage.Speed,
        maxForkliftSpeed = Balance.Haulage.TopSpeed,
        additionInForkliftSpeedOnUpgrade = Balance.Haulage.SpeedStep,
        forkliftTimeToPick = Balance.Haulage.PickTime,
        forkliftMinTimeToPick = Balance.Haulage.ShortestPickTime,
        forkliftMinusOnUpgrade = Balance.Haulage.PickTimeStep,
    };

    private static BaseArea Area(SceneObject parent, byte id, FieldTheme theme)
    {
        // What is added below is placed about the area's centre, so the coordinates of FieldPlan
        // and the theme need no offset.
        var owner = parent.AddChild($"Area{id}", Site.Field(id).Center);
        var open = owner.AddChild("Open").Hidden();
        theme.Furnish(open);
        open.AddScenery("Pallet", Pallet, FieldPlan.StorageSpot);

        // The storage stays outside the bought look, since forklifts ask it for work from the first frame.
        var top = FieldPlan.StorageSpot with { Y = Props.PalletHeight };
        var storage = owner.AddPile($"AreaStorage{id}", top, (4, 3), Buckets.Pitch, Balance.Fields.StorageCapacity, Buckets.Template(id));

        var locked = owner.AddChild("Locked");
        locked.AddScenery("Vacant", theme.Vacant, paint: Palette.Bean(id));
        // The clearing hangs under the confetti's object, and the area is given the confetti
        // alone.
        var celebration = owner.AddEffect(Opening);
        celebration.Owner.AddEffect(Clearing);
        // The plots hang under the open look and are hidden with it; their number is their index
        // in FieldPlan.Plots, the planting order. The check for id 0 also keeps Themes[id - 1]
        // from reaching below the first entry.
        return owner.Add(new BaseArea
        {
            lockedBase = locked,
            unlockedBase = open,
            activeBaseFields = [.. FieldPlan.Plots.Select((_, number) => Plots.Build(open, id, number, theme, storage))],
            areaStorage = storage,
            notice = id == 0 ? null : AreaSigns.Notice(locked, id, theme, Themes[id - 1]),
            purchaseButton = id == 0 ? null : AreaSigns.Offer(locked, id, theme),
            purchaseEffect = celebration,
        });
    }
}
