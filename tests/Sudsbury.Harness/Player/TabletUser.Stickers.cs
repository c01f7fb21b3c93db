namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public PageFlipController Book => Stage.FindFirst<PageFlipController>() ?? throw new InvalidOperationException("The sticker book is not open.");

    /// <summary>The slots of the pages that lie open, left then right, that hold a sticker.</summary>
    public IEnumerable<StickerContentEntry> OpenSlots =>
        new[] { Book.LeftPage, Book.RightPage }.Where(page => page?.Object.IsActive == true)
            .SelectMany(page => page!.Slots).OfType<StickerContentEntry>().Where(slot => slot.Object.IsActive);

    public void TurnForward() => Turn(Book.NextHotspot!);

    public void TurnBack() => Turn(Book.PrevHotspot!);

    /// <summary>Presses the contents line of the category, on the first spread.</summary>
    public void TurnTo(string category) =>
        Turn(Book.TocPage!.Rows.Single(row => row.LabelText.Text == category).Button);

    /// <summary>Rests the pointer on the sticker, first on its middle and then towards its upper right.</summary>
    public void PointAt(StickerContentEntry slot)
    {
        hand.MoveTo(slot.Icon.Rect.ScreenBounds.Center);
        hand.Run.RunFor(SettleSeconds);
        var corner = slot.Icon.Rect.ToWorld(slot.Icon.Rect.LocalBounds.Size * 0.3f);
        hand.MoveTo(corner, pixelsPerFrame: 6);
        hand.Run.RunFor(SettleSeconds);
    }

    private void Turn(Button button)
    {
        Press(button);
        hand.Run.RunUntil(() => !Book.IsFlipping, limitSeconds: 3);
    }
}
