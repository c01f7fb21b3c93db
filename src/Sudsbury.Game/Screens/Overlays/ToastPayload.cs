namespace Sudsbury.Game.Screens;

/// <summary>
/// What a toast says, and the sound it arrives with. <paramref name="DurationSeconds"/> is how long it rests between
/// sliding in and out.
/// </summary>
public readonly record struct ToastPayload(
    Sprite? Icon,
    string Title,
    string Subtitle,
    float DurationSeconds,
    Material? IconMaterial = null,
    string SoundKey = Sounds.Toast);
