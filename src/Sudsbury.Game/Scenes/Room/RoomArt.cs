namespace Sudsbury.Game.Scenes;

/// <summary>Hangs the pictures of a room, which lies on the background layer so that the whole station slides over it.</summary>
internal static class RoomArt
{
    public const int SpeakerOrder = 0;
    public const int DeskOrder = 10;

    /// <summary>Rooms are laid out as they are drawn: in pixels from the top left of the screen.</summary>
    public static Vector2 FromPixels(float x, float y) => new Vector2(x - 960, 540 - y) / Screen.PixelsPerUnit;

    /// <summary>Puts the sprite's pivot on a pixel, under a parent that stands at the origin.</summary>
    public static SpriteRenderer Hang(this Transform room, string sprite, int order, float x, float y)
    {
        var renderer = room.Layer(sprite, order, Sprite.Load(sprite));
        renderer.Transform.LocalPosition = FromPixels(x, y);
        return renderer;
    }

    public static SpriteRenderer Layer(this Transform parent, string name, int order, Sprite? sprite = null) =>
        new SceneObject(name, parent).Add(new SpriteRenderer(sprite) { SortingLayer = SortingLayer.Background, SortingOrder = order });
}
