namespace Sudsbury.Harness;

/// <summary>What kind of player the script is.</summary>
public sealed record PlayStyle
{
    /// <summary>Treats everything, and buys whatever it can afford.</summary>
    public static PlayStyle Careful { get; } = new();

    /// <summary>One wash, one dry, and out it goes.</summary>
    public static PlayStyle Sloppy { get; } = new() { IsCareful = false };

    /// <summary>Works carefully, but buys only what the story needs.</summary>
    public static PlayStyle Frugal { get; } = new() { BuysExtras = false };

    public bool IsCareful { get; init; } = true;

    public bool BuysExtras { get; init; } = true;

    /// <summary>Reads what is said and takes a moment over each press. Otherwise it plays as fast as the game lets it.</summary>
    public bool HasHumanPace { get; init; }

    /// <summary>What it plays with, and nothing else; <see cref="Hand.Gamepad"/> for a gamepad.</summary>
    public PointerKind Pointer { get; init; } = PointerKind.Mouse;
}
