namespace Sudsbury.Game.People;

/// <summary>Which group of voice blips opens each line.</summary>
public enum VoiceProfile
{
    None,
    Male,
    OldMale,
    EmoMale,
    Female,
    FemaleB,
    FemaleC,
    Santa,
    Alien,
}

/// <summary>Which sound the letters make as they appear.</summary>
public enum DialogueVoiceTone
{
    Default,
    Med,
    High,
    Crazy,
}

public enum CharacterTone
{
    Normal,
    Angry,
    Questioning,
}

public sealed record CharacterTonePose(CharacterTone Tone, Sprite Sprite);

public sealed class CharacterSO : IdentifiedAsset
{
    private static readonly HashSet<DialogueSO> s_introsHeardToday = [];

    static CharacterSO() => StaticState.OnReset(ClearIntrosHeard);

    public string DisplayName { get; init; } = "";

    /// <summary>What the customers app says of them.</summary>
    public string CollectionDescription { get; init; } = "";

    public IReadOnlyList<CustomerTrait> Traits { get; init; } = [];

    public Sprite? Portrait { get; init; }

    public IReadOnlyList<CharacterTonePose> TonePoses { get; init; } = [];

    /// <summary>From the portrait's pivot, in world units.</summary>
    public Vector2 MouthOffset { get; init; } = new(0, 1.75f);

    public float MouthScale { get; init; } = 1;

    public bool HasMouth { get; init; } = true;

    public IReadOnlyList<DialogueSO> CustomIntroDialogues { get; init; } = [];

    public MinigameResponseLibrarySO? CustomOutroResponses { get; init; }

    /// <summary>How often they use their own lines rather than the town's.</summary>
    [Within(0, 1)]
    public float CustomDialogueChance { get; init; } = 1;

    public DialogueVoiceTone DialogueVoiceTone { get; init; }

    public VoiceProfile Voice { get; init; }

    public float VoiceBasePitch { get; init; }

    public float VoicePitchVariance { get; init; } = 0.75f;

    /// <summary>The chapter of their first visit; without one they come from the start.</summary>
    public ChapterSO? AppearanceChapter { get; init; }

    public string TypewriterSfxKey => DialogueVoiceTone switch
    {
        DialogueVoiceTone.Med => Sounds.ScrawlC,
        DialogueVoiceTone.High => Sounds.ScrawlB,
        DialogueVoiceTone.Crazy => Sounds.ScrawlD,
        _ => Sounds.ScrawlA,
    };

    public Sprite? GetPoseSprite(CharacterTone tone) => TonePoses.FirstOrDefault(pose => pose.Tone == tone)?.Sprite ?? Portrait;

    /// <summary>One of their own openings, if they use one this time, and if possible one not yet heard today.</summary>
    public DialogueSO? RollCustomIntroDialogue()
    {
        if (CustomIntroDialogues.Count == 0 || !RollsCustomDialogue())
            return null;

        var chosen = Rng.Pick(CustomIntroDialogues.Except(s_introsHeardToday).ToList() is { Count: > 0 } fresh ? fresh : CustomIntroDialogues);
        s_introsHeardToday.Add(chosen);
        return chosen;
    }

    /// <summary>For every customer at once, as each night begins a new day.</summary>
    public static void ClearIntrosHeard() => s_introsHeardToday.Clear();

    public MinigameResponseLibrarySO? RollCustomOutroResponses() =>
        CustomOutroResponses is not null && RollsCustomDialogue() ? CustomOutroResponses : null;

    public bool RollsCustomDialogue() => CustomDialogueChance >= 1 || Rng.Value < CustomDialogueChance;
}
