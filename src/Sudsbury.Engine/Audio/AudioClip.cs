namespace Sudsbury.Engine.Audio;

/// <summary>A sound or a piece of music. It knows its length at once; its samples are made only when a mixer wants them.</summary>
public abstract class AudioClip(string name, float seconds)
{
    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Starts one playing of the clip. It returns at once: any synthesis happens on another thread.</summary>
    public abstract IClipReader Open(bool loop);

    public override string ToString() => name;
}
