namespace Sudsbury.Engine.Drawing;

/// <summary>
/// Draws a sprite through the shader in content/shaders/<paramref name="shaderName"/>.sksl. Each uniform is looked up by name
/// in the renderer's block, then in <see cref="Properties"/>, then in <see cref="Globals"/>, and is zero if none has it.
/// content/shaders/README.md says what else a shader is given.
/// </summary>
public class Material(string shaderName)
{
    static Material() => StaticState.OnReset(Globals.Clear);

    /// <summary>Values that every material sees.</summary>
    public static PropertyBlock Globals { get; } = new();

    /// <summary>What every shader reads as <c>Time</c> this frame.</summary>
    public static float ShaderTime => ShaderProgram.Clock;

    public string ShaderName => shaderName;

    public PropertyBlock Properties { get; private set; } = new();

    /// <summary>How many pixels beyond the sprite's box the shader may paint, as a rim or a swaying hem does.</summary>
    public float Margin { get; init; }

    /// <summary>A material like this one with values of its own. It needs no disposing of.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Properties = Properties.Copy();
        return copy;
    }

    /// <summary>Draws the sprite. A material that is more than one pass of its shader overrides this.</summary>
    protected internal virtual void Paint(in MaterialPainter painter) => painter.DrawShaded(this);

    /// <summary>Whether <see cref="Paint"/> gives the same picture until a value changes, so that it may be remembered.</summary>
    protected internal virtual bool IsStill(PropertyBlock properties) => false;

    /// <summary>Draws on top of <see cref="Paint"/>, afresh in every frame.</summary>
    protected internal virtual void PaintOver(in MaterialPainter painter) { }
}
