namespace BeanToCup.Desktop;

/// <summary>
/// The meshes that may move, as they were last seen. Most stand still in any one frame, and reading them here, side by side, is
/// far cheaper than fetching their scattered objects into a cache that drawing has just emptied.
/// </summary>
internal sealed class Movers
{
    private RendererList? known;
    private (long Stamp, Copy Copy)[] slots = [];

    public void AddTo(Batches batches, RendererList list)
    {
        var stamps = list.Stamps;
        var members = list.Members;
        if (list != known || slots.Length < stamps.Length)
            (known, slots) = (list, new (long, Copy)[stamps.Length * 3 / 2]);

        for (var i = 0; i < stamps.Length; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Stamp != stamps[i])
            {
                slot.Stamp = stamps[i];
                slot.Copy.Set(Drawable.Of(members[i]), members[i].Material.Opacity);
            }

            batches.Add(ref slot.Copy);
        }
    }
}
