namespace Sudsbury.Game.Station;

/// <summary>Sits on the lint roller. With its upgrade, the lint on the table glows while the roller is in the hand.</summary>
public sealed class LintSpotter(Pickupable roller, PlacementZone table, ShopItemSO upgrade) : Component
{
    private readonly List<ClothCondition> _highlighted = [];

    protected override void OnFrame() => SetLintHighlight(roller.IsHeld && SaveSystem.IsOwned(upgrade));

    protected override void OnDisabled() => SetLintHighlight(false);

    private void SetLintHighlight(bool on)
    {
        for (var i = _highlighted.Count - 1; i >= 0; i--)
        {
            var cloth = _highlighted[i].OrNull();
            if (on && cloth?.Get<Pickupable>()?.PlacedInZone == table)
                continue;

            cloth?.LintHighlight = 0;
            _highlighted.RemoveAt(i);
        }

        for (var i = 0; on && i < table.ItemCount; i++)
        {
            if (table.Items[i].Get<ClothCondition>() is { } cloth && !_highlighted.Contains(cloth))
            {
                cloth.LintHighlight = 1;
                _highlighted.Add(cloth);
            }
        }
    }
}
