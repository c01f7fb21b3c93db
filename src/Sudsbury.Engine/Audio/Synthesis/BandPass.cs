namespace Sudsbury.Engine.Audio;

/// <summary>A state-variable filter with unit gain at its centre. It stays stable while it is being retuned.</summary>
internal struct BandPass
{
    private float _tangent;
    private float _width;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float hertz, float q)
    {
        _tangent = MathF.Tan(MathF.PI * MathF.Min(hertz * Dsp.Tick, 0.45f));
        _width = 1 / q;
        _scale = 1 / (1 + _tangent * (_tangent + _width));
    }

    public float Filter(float sample)
    {
        var band = _scale * (_band + _tangent * (sample - _low));
        _band = 2 * band - _band;
        _low += 2 * _tangent * band;
        return band * _width;
    }
}
