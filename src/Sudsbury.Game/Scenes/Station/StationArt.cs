namespace Sudsbury.Game.Scenes;

/// <summary>What the station's builders share: its heights, its drawing orders and a short way to hang a picture.</summary>
internal static class StationArt
{
    public const int WallOrder = -30;
    public const int ShelfOrder = -25;
    public const int FurnitureOrder = -10;

    /// <summary>The only thing that the station's zones accept.</summary>
    public static IReadOnlyList<string> Laundry { get; } = [GarmentTags.Clothing];

    public static Sprite Art(string name) => Sprite.Load($"station/{name}");

    extension(Transform parent)
    {
        public Transform Child(string name, float x = 0, float y = 0)
        {
            var child = new SceneObject(name, parent).Transform;
            child.LocalPosition = new Vector2(x, y);
            return child;
        }

        public SpriteRenderer Picture(string name, int order, float x = 0, float y = 0) =>
            parent.Child(name, x, y).Object.Add(new SpriteRenderer(Art(name)) { SortingOrder = order });
    }
}
