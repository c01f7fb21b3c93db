namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public CustomizationScreen Decoration =>
        Stage.FindFirst<CustomizationScreen>() ?? throw new InvalidOperationException("The decoration app is not open.");

    /// <summary>Presses an option of the wallpaper, floor or counter row, scrolling it into view first.</summary>
    public void Decorate(CustomizationSO option) => PressInRows(() =>
        Decoration.Sections.First(row => row.SectionType == option.SectionType).Options.FirstOrDefault(entry => entry.Data == option)
            ?.Button ?? throw new InvalidOperationException($"{option.Name} is not offered."));

    /// <summary>Presses the spot's button in its trinket row, then the trinket, scrolling each into view.</summary>
    public void Place(CustomizationSO trinket, TrinketSlotType slot)
    {
        ShowSpot(slot);
        PressInRows(() => TrinketRow(slot).Options.FirstOrDefault(entry => entry.Data == trinket)?.Button
            ?? throw new InvalidOperationException($"{trinket.Name} is not offered."));
    }

    public void ShowSpot(TrinketSlotType slot) => PressInRows(() =>
    {
        var row = TrinketRow(slot);
        return row.SlotButtons[row.Slots.ToList().IndexOf(slot)].Button;
    });

    public CustomizationTrinketSectionEntry TrinketRow(TrinketSlotType slot) =>
        Decoration.TrinketEntry(slot.ToSection()) ?? throw new InvalidOperationException($"There is no row for {slot}.");

    /// <summary>Drags the rows until the button is in reach, then presses it. The rows are made again after each choice.</summary>
    private void PressInRows(Func<Button> find)
    {
        var viewport = Decoration.ContentViewport!;
        for (var drags = 0; drags < 12 && !find().IsReachable; drags++)
            DragAcross(viewport, new Vector2(0, MathF.Sign(viewport.ScreenBounds.Center.Y - find().ScreenCenter.Y) * 300));

        Press(find());
    }
}
