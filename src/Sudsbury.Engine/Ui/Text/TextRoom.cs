namespace Sudsbury.Engine.Ui;

/// <summary>The room and lettering of a label, so that a text can be tried in it without building anything.</summary>
/// <param name="MinFontSize">How far the text may shrink.</param>
public sealed record TextRoom(Vector2 Size, float FontSize, float MinFontSize, bool Bold, float LineSpacing)
{
    /// <summary>How many of the narrowest letter fill the room at its smallest: a text that it holds seldom has more.</summary>
    public int MostCharacters => TextBlock.MostThatFit(Size, MinFontSize, Bold, LineSpacing);

    public bool Holds(string text)
    {
        var block = new TextBlock();
        block.SetText(text);
        block.Break(MinFontSize, Bold, LineSpacing, Size.X);
        return Label.FitsIn(block, Size);
    }
}
