using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>
/// The meshes that show in the world, in no order. Each slot has a stamp that changes when its mesh moves or looks different, so
/// that whoever draws them need not visit the thousands that stood still.
/// </summary>
public sealed class RendererList
{
    private readonly List<MeshRenderer> members = [];
    private readonly List<long> stamps = [];

    /// <summary>The latest stamp. It also changes when a member leaves.</summary>
    public long Version { get; private set; }

    public ReadOnlySpan<MeshRenderer> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>Never 0, and never given twice.</summary>
    public ReadOnlySpan<long> Stamps => CollectionsMarshal.AsSpan(stamps);

    internal void Add(MeshRenderer renderer)
    {
        renderer.Slot = members.Count;
        members.Add(renderer);
        stamps.Add(++Version);
    }

    internal void Remove(MeshRenderer renderer)
    {
        var slot = renderer.Slot;
        var last = members.Count - 1;
        members[slot] = members[last];
        members[slot].Slot = slot;
        Touch(slot);
        members.RemoveAt(last);
        stamps.RemoveAt(last);
    }

    internal void Touch(int slot) => stamps[slot] = ++Version;
}
