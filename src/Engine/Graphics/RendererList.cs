using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>
/// The meshes that show in the world, in no order. Each slot has a stamp that changes when its mesh moves or looks different, so
/// that whoever draws them need not visit the thousands that stood still, and a second stamp that changes only with the look, so
/// that one which has only moved can be placed again from its object alone.
/// </summary>
public sealed class RendererList
{
    private readonly List<MeshRenderer> members = [];
    private readonly List<SceneObject> owners = [];
    private readonly List<long> stamps = [];
    private readonly List<long> looks = [];

    /// <summary>The latest stamp. It also changes when a member leaves.</summary>
    public long Version { get; private set; }

    public ReadOnlySpan<MeshRenderer> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>The object of each member, which is all that a move changes.</summary>
    public ReadOnlySpan<SceneObject> Owners => CollectionsMarshal.AsSpan(owners);

    /// <summary>Never 0, and never given twice.</summary>
    public ReadOnlySpan<long> Stamps => CollectionsMarshal.AsSpan(stamps);

    /// <summary>The stamp of the last change of the slot's member or of its look: its mesh, material or paint.</summary>
    public ReadOnlySpan<long> Looks => CollectionsMarshal.AsSpan(looks);

    internal void Add(MeshRenderer renderer)
    {
        renderer.Slot = members.Count;
        members.Add(renderer);
        owners.Add(renderer.Owner);
        stamps.Add(++Version);
        looks.Add(Version);
    }

    internal void Remove(MeshRenderer renderer)
    {
        var slot = renderer.Slot;
        var last = members.Count - 1;
        members[slot] = members[last];
        owners[slot] = owners[last];
        members[slot].Slot = slot;
        TouchLook(slot);
        members.RemoveAt(last);
        owners.RemoveAt(last);
        stamps.RemoveAt(last);
        looks.RemoveAt(last);
    }

    /// <summary>The member has moved.</summary>
    internal void Touch(int slot) => stamps[slot] = ++Version;

    /// <summary>The member looks different.</summary>
    internal void TouchLook(int slot)
    {
        Touch(slot);
        looks[slot] = Version;
    }
}
