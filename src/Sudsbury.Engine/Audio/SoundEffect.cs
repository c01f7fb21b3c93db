namespace Sudsbury.Engine.Audio;

/// <summary>A clip, and what keeps it from grating when it repeats.</summary>
/// <param name="Cooldown">The least seconds between two plays.</param>
/// <param name="PitchVariance">How many semitones each play may stray, up or down.</param>
public sealed record SoundEffect(AudioClip Clip, float Cooldown = 0, float PitchVariance = 0)
{
    public string Key => Clip.Name;
}
