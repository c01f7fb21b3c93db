/*
 * Puts one line of centred text on a canvas of its own, which each call creates anew.
 */
namespace Sudsbury.Workshop;

/// <summary>Labels for the sheets that the workshop lays out in the world.</summary>
internal static class Captions
{
    public static void Add(string text, Vector2 screenPoint, float width, float fontSize = 24)
    {
        var canvas = UiRect.Create("Caption", null);
        canvas.Add(new UiCanvas());
        var rect = UiRect.Create(text, canvas);
        rect.SetAnchors(Anchor.BottomLeft, Anchor.BottomLeft);
        rect.AnchoredPosition = screenPoint;
        // The height follows the font size, not the text: the default 24 gives a box 36 high.
        rect.Size = new Vector2(width, fontSize * 1.5f);
        var label = rect.Add(new Label { Text = text, FontSize = fontSize, MinFontSize = 10, Wraps = false, Alignment = Anchor.Center });
        label.Color = Color.Hex("#43304a");
    }
}
