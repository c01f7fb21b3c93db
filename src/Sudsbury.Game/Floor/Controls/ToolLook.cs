namespace Sudsbury.Game.Floor;

/// <summary>The pictures of a tool. Whatever is left out falls back to a plainer one, or is skipped.</summary>
public sealed record ToolLook
{
    public Sprite? Idle { get; init; }

    public Sprite? Selected { get; init; }

    public Sprite? Pressed { get; init; }

    /// <summary>Stays on the shelf while the tool is carried, like the box that a dryer sheet came out of.</summary>
    public Sprite? Cover { get; init; }

    /// <summary>One use.</summary>
    public SpriteAnimation? Use { get; init; }

    /// <summary>A continuous use; it loops.</summary>
    public SpriteAnimation? Hold { get; init; }

    /// <summary>The end of a continuous use.</summary>
    public SpriteAnimation? End { get; init; }

    /// <summary>This look, with its gaps filled from another.</summary>
    public ToolLook Over(ToolLook fallback) => new()
    {
        Idle = Idle ?? fallback.Idle,
        Selected = Selected ?? fallback.Selected,
        Pressed = Pressed ?? fallback.Pressed,
        Cover = Cover ?? fallback.Cover,
        Use = Use ?? fallback.Use,
        Hold = Hold ?? fallback.Hold,
        End = End ?? fallback.End,
    };
}
