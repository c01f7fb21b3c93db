namespace Sudsbury.Game.Scenes;

/// <summary>
/// Puts a tool on its perch with everything that tools have in common. The object's origin is the working tip and the picture
/// hangs from it, so the tip is what follows the pointer, what the tool rocks about and what automation steers.
/// </summary>
internal sealed class ToolBuilder(ToolShelves shelves, EconomySO economy)
{
    private const float FramesPerSecond = 9;

    // Slower, or a pour would be over before the eye had found it.
    private const float ClickFramesPerSecond = 6;

    /// <param name="design">Its pictures and sounds.</param>
    /// <param name="create">Makes the component that does the work.</param>
    public T Build<T>(ToolDesign design, Func<ToolParts, T> create) where T : DraggableTool
    {
        var tip = design.Tip / Screen.PixelsPerUnit;
        var tool = shelves[design.Type].Child(design.Type.ToString(), tip.X, tip.Y).Object;
        var look = LookOf(design, design.Art);
        var picture = tool.Transform.Child("Picture", -tip.X, -tip.Y).Object
            .Add(new SpriteRenderer(look.Idle) { SortingOrder = SortingOrders.Tool });

        // The thin ones are given as wide a grip as the others.
        var grip = tool.Add(new BoxCollider { Size = Vector2.Max(look.Idle!.Size, new Vector2(1.1f)), Offset = -tip });
        tool.Add(new Pickupable(grip)
        {
            PickupSfxKey = design.Sounds.PickUp,
            DropSfxKey = design.Sounds.Drop,

            // It may lean, but a tip that trailed behind the pointer would miss what the player aims at.
            DragFeel = new DragFeel { UseTrail = false, MaxTiltDegrees = 12 },
        });

        var trigger = tool.Add(new CircleCollider { Radius = design.Reach });
        tool.Add(new ContactSensor(trigger));
        var component = tool.Add(create(new ToolParts(design.Type, trigger, economy, design.Sounds.Use)));

        var automatedArt = $"{design.Art}-auto";
        var automatedLook = Sprite.Exists($"tools/{automatedArt}-rest") ? LookOf(design, automatedArt) : null;
        tool.Add(new ToolOutline(picture, tool.Add(new ToolVisuals(picture, look, automatedLook))));
        return component;
    }

    private static ToolLook LookOf(ToolDesign design, string art)
    {
        Sprite Picture(string pose)
        {
            var sprite = Sprite.Load($"tools/{art}-{pose}");
            sprite.Prepare();
            return sprite;
        }

        var use = new SpriteAnimation { Frames = [Picture("use-1"), Picture("use-2")], FramesPerSecond = FramesPerSecond };
        return new ToolLook
        {
            Idle = Picture("rest"),
            Selected = Picture("held"),
            Cover = design.LeavesItsBox ? Picture("rest") : null,
            Use = use with { FramesPerSecond = ClickFramesPerSecond },
            Hold = design.WorksWhileHeldDown ? use : null,
        };
    }
}
