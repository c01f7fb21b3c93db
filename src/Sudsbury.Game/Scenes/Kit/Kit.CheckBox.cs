namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    /// <summary>A box to tick. The tick is an object of its own, for whoever owns the setting to show or hide.</summary>
    public static Button CheckBox(this IUiElement parent, out SceneObject tick)
    {
        var box = parent.Tile(Tone.Paper, radius: 24).Named("Check box").Sized(96, 96 + LipHeight);
        tick = box.Face!.Picture("ui/check").Sized(68).Object;
        return box;
    }
}
