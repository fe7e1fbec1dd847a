namespace BeanToCup.Desktop;

/// <summary>
/// The meshes that may move, as they were last seen. Most stand still in any one frame, and reading them here, side by side, is
/// far cheaper than fetching their scattered objects into a cache that drawing has just emptied. One that has only moved is
/// placed again from its object alone.
/// </summary>
internal sealed class Movers
{
    private RendererList? known;
    private Slot[] slots = [];

    public void AddTo(Batches batches, RendererList list)
    {
        var stamps = list.Stamps;
        var looks = list.Looks;
        var owners = list.Owners;
        var members = list.Members;
        if (list != known || slots.Length < stamps.Length)
            (known, slots) = (list, new Slot[stamps.Length * 3 / 2]);

        for (var i = 0; i < stamps.Length; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Stamp != stamps[i])
            {
                slot.Stamp = stamps[i];
                if (slot.Look == looks[i])
                {
                    slot.Copy.Move(owners[i].WorldMatrix);
                }
                else
                {
                    slot.Look = looks[i];
                    slot.Copy.Set(Drawable.Of(members[i]), members[i].Material.Opacity);
                }
            }

            batches.Add(ref slot.Copy);
        }
    }

    private struct Slot
    {
        public long Stamp;
        public long Look;
        public Copy Copy;
    }
}
