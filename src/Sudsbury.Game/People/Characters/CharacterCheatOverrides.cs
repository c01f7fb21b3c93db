namespace Sudsbury.Game.People;

/// <summary>Developer switches. The game itself never sets them.</summary>
public static class CharacterCheatOverrides
{
    static CharacterCheatOverrides() =>
        StaticState.OnReset(() => (ForceAllMet, ForceNextOrderCharacter, NextOrderCharacter) = (false, false, null));

    public static bool ForceAllMet { get; set; }

    /// <summary>Makes <see cref="NextOrderCharacter"/> bring every order.</summary>
    public static bool ForceNextOrderCharacter { get; set; }

    public static CharacterSO? NextOrderCharacter { get; set; }
}
