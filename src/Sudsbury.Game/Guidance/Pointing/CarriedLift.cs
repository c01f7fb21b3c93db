namespace Sudsbury.Game.Guidance;

/// <summary>
/// Draws what the player carries over the darkening around a highlight, so that it does not dim as it leaves the lit spot,
/// and puts it back among the rest of the world afterwards. Nothing else is lifted.
/// </summary>
internal sealed class CarriedLift
{
    private readonly List<(Renderer Renderer, SortingLayer Layer)> _renderers = [];
    private (SortingGroup Group, SortingLayer Layer)? _group;
    private Pickupable? _item;

    public void Follow(Pickupable? carried)
    {
        if (carried == _item)
            return;

        PutDown();
        if (carried is null)
            return;

        _item = carried;

        // A group decides for all of it while it is on; a sock tucked into its pair turns its group off.
        if (carried.Get<SortingGroup>() is { } group)
            (_group, group.SortingLayer) = ((group, group.SortingLayer), SortingLayer.Lifted);

        foreach (var renderer in carried.Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            _renderers.Add((renderer, renderer.SortingLayer));
            renderer.SortingLayer = SortingLayer.Lifted;
        }
    }

    public void PutDown()
    {
        if (_group is var (group, groupLayer))
            group.SortingLayer = groupLayer;

        foreach (var (renderer, layer) in _renderers)
            renderer.SortingLayer = layer;

        (_group, _item) = (null, null);
        _renderers.Clear();
    }
}
