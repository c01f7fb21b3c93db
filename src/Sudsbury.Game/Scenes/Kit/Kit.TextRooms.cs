namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    /// <summary>Gives a label the very room that a content rule measures its texts against.</summary>
    public static Label In(this Label label, TextRoom room)
    {
        (label.FontSize, label.MinFontSize, label.Bold, label.LineSpacing) = (room.FontSize, room.MinFontSize, room.Bold, room.LineSpacing);
        return label.At(Anchor.Center).Sized(room.Size.X, room.Size.Y);
    }
}
