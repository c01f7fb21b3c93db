/*
 * Sizes every item to one cell and places it by its index, through the helpers of Layout.
 */
namespace Sudsbury.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : Layout
{
    /// <summary>Zero means as many as the width holds.</summary>
    public int Columns { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var pitch = cellSize + new Vector2(Spacing);
        // A row of n cells has n - 1 gaps, so one more spacing makes the division even: width 320,
        // cells of 100 and spacing 10 give 330 / 110 = 3. The 0.01 keeps rounding from losing a
        // column.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Total.X + Spacing + 0.01f) / pitch.X));
        var used = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        var content = Vector2.Max(used * pitch - new Vector2(Spacing), Vector2.Zero);
        var room = FitAround(content);
        var origin = room.Min + (room.Size - content) * Alignment + content * Anchor.TopLeft;
        for (var i = 0; i < items.Count; i++)
        {
            Pin(items[i]);
            items[i].Size = cellSize;
            Rebuild(items[i]);
            PutTopLeft(items[i], origin + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
