/*
 * Build assembles one bay under a site object at the end of its belt. The vacant lot and the
 * hidden platform are alternatives, returned as the locked and unlocked parts of a LaneEnd, while
 * the crate pile and the buffer belong to the site itself. The loading handler, the packer and the
 * LaneEnd all share one packing storage, which passes its crates to the pile.
 */
namespace BeanToCup.Content;

/// <summary>One lane of the dock: a vacant lot until it is bought, then a platform on which cups are packed and crates wait.</summary>
internal static class LoadingBay
{
    /// <summary>
    /// Leaves a gap of 0.06 between neighbours but none in height, so stacked crates touch. Trucks
    /// use the same pitch for their load.
    /// </summary>
    public static readonly Vector3 CratePitch = Props.CrateSize + new Vector3(0.06f, 0, 0.06f);

    private static readonly Mesh[] Lots = [.. Enumerable.Range(0, Site.AreaCount).Select(BayModel.Unfinished)];
    private static readonly Mesh[] Platforms = [.. Enumerable.Range(0, Site.AreaCount).Select(BayModel.Platform)];
    private static readonly Mesh[] Markings = [.. Enumerable.Range(0, Site.AreaCount).Select(BayModel.Markings)];

    public static LaneEnd Build(SceneObject zone, int bay, LoadingTruckQueue queue)
    {
        var color = Palette.Bean(bay);
        var site = zone.AddChild($"Bay {bay}", BeltPlan.BayEnd(bay));
        var locked = site.AddScenery("Vacant", Lots[bay], paint: color);

        // A storage is saved by its name, so this one must stay unique and unchanged.
        var crates = site.AddPile(
            $"Crates {bay}", BayModel.CrateStore, (3, 2), CratePitch, Balance.Dock.Capacity, TossedCrate.ForStore);
        var buffer = site.AddChild($"Buffer {bay}", BayModel.Buffer);
        var packing = buffer.Add(new StorageBaseArea2
        {
            storageBase = crates,
            coffees =
            [
                .. Outline.Rectangle(0.9f, 0.9f).Level(default).Reverse()
                    .Select(place => buffer.AddModel("Cup", Props.Cup, place, paint: color, castsShadow: false)),
            ],
        });

        // What is added to this object, from platform to packer, is hidden and shown with it.
        var open = site.AddChild("Open").Hidden();
        open.Add(new SpringUp());
        open.AddScenery("Platform", Platforms[bay], paint: color);
        open.AddFloor("Markings", Markings[bay], paint: color);
        open.Add(new LoadingHandler { loadingAreaPath = DockPlan.Ways(bay), loadingTruckQueue = queue, storage = packing });
        var packer = open.AddChild("Packer", BayModel.PackersPlace, yaw: 60);
        packer.Add(new Packer(packing, new Person(packer, Outfits.Driver(bay)).Animator));

        // Reckoned from the site's local position, so the sign's place is in the zone's
        // coordinates.
        var signPlace = site.LocalPosition + new Vector3(0, 0, 13);
        return new LaneEnd(crates, [locked], [open], signPlace) { Buffer = packing };
    }
}
