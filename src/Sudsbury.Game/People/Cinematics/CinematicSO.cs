namespace Sudsbury.Game.People;

/// <summary>An episode of the podcast: a title card, and then one speaker's lines.</summary>
public sealed class CinematicSO : IdentifiedAsset
{
    public string DisplayName { get => string.IsNullOrEmpty(field) ? Name : field; init; }

    /// <summary>The text of the title card.</summary>
    public string Tagline { get; init; } = "";

    public required CharacterSO AnchorCharacter { get; init; }

    public IReadOnlyList<CinematicBeat> Beats { get; init; } = [];
}

public sealed class CinematicBeat : ISpokenLine
{
    [Shorthand]
    public required string Text { get; init; }

    /// <summary>Shown beside the speaker from this line on.</summary>
    public Sprite? PipImage { get; init; }

    public CharacterTone Tone { get; init; }

    /// <summary>The line is left out unless these hold.</summary>
    public IReadOnlyList<StoryCondition> Conditions { get; init; } = [];

    public bool IsAvailable => StoryState.Matches(Conditions);

    public bool AutoContinue => false;

    public float AutoContinueDelay => 0;
}

public sealed class CinematicsCatalog : Catalog<CinematicSO>;
