/*
 * Flattens the stage's hierarchy into sorted lists of renderers, and collects the masks on the
 * way. GatherAll and Gather push entries onto a shared stack, and Emit sorts the top level and
 * hands it out. A sorting group is a single entry until Emit reaches it; then its members are
 * gathered above the current level and emitted by recursion.
 */
using System.Runtime.InteropServices;

namespace Sudsbury.Engine.Drawing;

/// <summary>Every live renderer in the order of drawing, and every live mask.</summary>
internal sealed class DrawList
{
    // A stack of levels: the members of a group lie on top while that group is being put in order.
    private readonly List<Entry> _entries = [];

    public List<Renderer> BelowInterface { get; } = [];

    public List<Renderer> AboveInterface { get; } = [];

    public List<Renderer> Lifted { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public void Rebuild()
    {
        Clear();
        for (var i = 0; i < Stage.Loaded.Count; i++)
            GatherAll(Stage.Loaded[i].Roots);

        Emit(0, null);
    }

    public void Clear()
    {
        _entries.Clear();
        BelowInterface.Clear();
        AboveInterface.Clear();
        Lifted.Clear();
        Masks.Clear();
    }

    private void GatherAll(IReadOnlyList<Transform> transforms)
    {
        for (var i = 0; i < transforms.Count; i++)
        {
            var sceneObject = transforms[i].Object;
            if (!sceneObject.IsActive)
                continue;

            // The walk stops here for a group: its own components and children are gathered when
            // Emit reaches it.
            if (sceneObject.Get<SortingGroup>() is { IsLive: true } group)
                _entries.Add(new Entry(group.SortingLayer, group.SortingOrder, _entries.Count, group));
            else
                Gather(sceneObject);
        }
    }

    private void Gather(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            var component = sceneObject.Components[i];
            if (component is Renderer { IsLive: true } renderer)
                _entries.Add(new Entry(renderer.SortingLayer, renderer.SortingOrder, _entries.Count, renderer));
            else if (component is SpriteMask { IsLive: true } mask)
                Masks.Add(mask);
        }

        GatherAll(sceneObject.Transform.Children);
    }

    /// <summary>
    /// Within a group, groupsList overrides the members' own layers, which then affect just their
    /// order inside it.
    /// </summary>
    private void Emit(int start, List<Renderer>? groupsList)
    {
        // Fixed before the loop, because expanding a group appends past it. With five entries, a
        // group's three members take places 5 to 7, and the inner Emit removes them again.
        var end = _entries.Count;
        CollectionsMarshal.AsSpan(_entries)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            // Read through the list each time, as gathering a group may move its storage.
            var entry = _entries[i];
            var list = groupsList ?? entry.Layer switch
            {
                SortingLayer.AboveInterface => AboveInterface,
                SortingLayer.Lifted => Lifted,
                _ => BelowInterface,
            };
            if (entry.Thing is Renderer renderer)
            {
                list.Add(renderer);
                continue;
            }

            Gather(entry.Thing.Object);
            Emit(end, list);
        }

        _entries.RemoveRange(start, end - start);
    }

    private readonly record struct Entry(SortingLayer Layer, int Order, int Place, Component Thing) : IComparable<Entry>
    {
        /// <summary>
        /// Place is the entry's index when pushed, unique within its level. It settles ties in
        /// hierarchy order, which the unstable Sort would not keep by itself.
        /// </summary>
        public int CompareTo(Entry other) => ((int)Layer, Order, Place).CompareTo(((int)other.Layer, other.Order, other.Place));
    }
}
