/*
 * Lines items up along one axis in two steps: Measure settles the sizes and adds them up, then
 * Arrange walks a cursor over the items and places each one. Sizes must come first, because both
 * the fit and the alignment depend on the total length.
 */
namespace Sudsbury.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from the top down. Children keep their sizes unless told otherwise.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    /// <summary>Whether the children are as tall as the row, or as wide as the column.</summary>
    public bool StretchesChildren { get; init; }

    private int Along => (int)axis;

    private int Across => 1 - Along;

    private protected override void Arrange(List<UiRect> items)
    {
        var content = Measure(items, Rect.Size - Padding.Total);
        var room = FitAround(content);
        var slack = (room.Size - content)[Along];
        // The cursor is the leading edge of the next item. In a row with 100 to spare, an
        // Alignment.X of 0.5 starts it 50 from the left; in a column an Alignment.Y of 1 starts it
        // at the top, and it moves down.
        var cursor = axis == Axis.Horizontal ? room.Left + slack * Alignment.X : room.Top - slack * (1 - Alignment.Y);
        foreach (var item in items)
        {
            var corner = room.Min + (room.Size - item.Size) * Alignment + item.Size * Anchor.TopLeft;
            corner[Along] = cursor;
            PutTopLeft(item, corner);
            cursor += (item.Size[Along] + Spacing) * (axis == Axis.Horizontal ? 1 : -1);
        }
    }

    private static float FlexOf(UiRect item) => item.Object.Get<LayoutHint>()?.Flex ?? 0;

    private Vector2 Measure(List<UiRect> items, Vector2 room)
    {
        var content = Vector2.Zero;
        content[Along] = Spacing * Math.Max(0, items.Count - 1);
        var totalFlex = 0f;
        foreach (var item in items)
        {
            Pin(item);
            totalFlex += FlexOf(item);
            if (FlexOf(item) == 0)
                Take(item, item.Size[Along]);
        }

        // Fixed items are already counted here, so a spare 300 shared by flexes 1 and 2 gives 100
        // and 200.
        var spare = MathF.Max(0, room[Along] - content[Along]);
        foreach (var item in items)
        {
            if (FlexOf(item) > 0)
                Take(item, spare * FlexOf(item) / totalFlex);
        }

        return content;

        void Take(UiRect item, float length)
        {
            var size = StretchesChildren ? room : item.Size;
            size[Along] = length;
            item.Size = size;
            Rebuild(item);
            // Read back after Rebuild, since an item's own layout rule may have changed its size.
            content[Along] += item.Size[Along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }
    }
}
