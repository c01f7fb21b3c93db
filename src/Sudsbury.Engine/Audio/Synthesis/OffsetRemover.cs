namespace Sudsbury.Engine.Audio;

/// <summary>Takes out what lies below hearing, which only wastes headroom and makes loudspeakers thump.</summary>
internal struct OffsetRemover
{
    private const float CornerHertz = 25;

    private float _offset;

    public float Filter(float sample)
    {
        _offset += (sample - _offset) * (MathF.Tau * CornerHertz * Dsp.Tick);
        return sample - _offset;
    }
}
