/*
 * Turns a shader file into a reusable effect, and binds it to one pass's inputs as an SKShader.
 * Load compiles each name once and keeps the program, while Compile always builds anew and reports
 * errors to its caller. Bind refills uniform buffers that belong to the program, so calls on one
 * program must not overlap.
 */
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A compiled file of content/shaders.</summary>
internal sealed class ShaderProgram
{
    /// <summary>Time wraps, because a float that has counted for hours makes animation stutter.</summary>
    private const double TimePeriod = 200 * Math.PI;

    private static readonly Dictionary<string, ShaderProgram> s_loaded = [];

    /// <summary>
    /// The period is 100 full turns, about 628 seconds, so sin(Time * k) passes the wrap without a
    /// jump when k is a multiple of 0.01.
    /// </summary>
    internal static float Clock => (float)(Time.UnscaledElapsed % TimePeriod);

    private readonly SKRuntimeEffect _effect;
    private readonly SKRuntimeEffectUniforms _uniforms;
    private readonly (string Name, float[] Values)[] _declared;

    private ShaderProgram(SKRuntimeEffect effect, ShaderSource source)
    {
        _effect = effect;
        _uniforms = new SKRuntimeEffectUniforms(effect);
        _declared = [.. source.Uniforms.Select(uniform => (uniform.Name, new float[uniform.Floats]))];
    }

    public static ShaderProgram Load(string name)
    {
        if (s_loaded.TryGetValue(name, out var program))
            return program;

        var file = $"shaders/{name}.sksl";
        // A failed compile throws before the assignment, so nothing is kept for that name.
        return s_loaded[name] = Compile(ContentFolder.Shipped, file, out var errors)
            ?? throw new InvalidDataException($"content/{file} does not compile: {errors}");
    }

    public static ShaderProgram? Compile(ContentFolder folder, string file, out string errors)
    {
        var source = new ShaderSource(folder, file);
        return SKRuntimeEffect.CreateShader(source.Whole, out errors) is { } effect ? new ShaderProgram(effect, source) : null;
    }

    public SKShader Bind(in ShaderInputs inputs)
    {
        var (tint, toBeneath) = (inputs.Tint, inputs.PictureToBeneath);
        _uniforms["BeneathSize"] = inputs.Beneath.Size.ToSkia();
        // The images of the x and y axes, packed as xy and zw, which is how toBeneath in the
        // shader's preamble unpacks them.
        _uniforms["BeneathAxes"] = new SKColorF(toBeneath.M11, toBeneath.M12, toBeneath.M21, toBeneath.M22);
        _uniforms["BeneathOrigin"] = toBeneath.Translation.ToSkia();
        _uniforms["Size"] = inputs.Picture.Size.ToSkia();
        _uniforms["Time"] = Clock;
        _uniforms["Pixel"] = 1 / inputs.DeviceScale;
        // Premultiplied, since the wrapper multiplies the shader's premultiplied result by it: red
        // 1 at alpha 0.5 goes in as 0.5.
        _uniforms["Tint"] = new SKColorF(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        foreach (var (name, values) in _declared)
        {
            var given = inputs.BlockWith(name).GetFloats(name);
            // Clears what the previous pass left. Two floats given for a float4 leave the last two
            // at zero, and surplus floats are cut off.
            values.AsSpan().Clear();
            given[..Math.Min(given.Length, values.Length)].CopyTo(values);
            if (values.Length == 1)
                _uniforms[name] = values[0];
            else
                _uniforms[name] = values;
        }

        using var children = new SKRuntimeEffectChildren(_effect);
        foreach (var name in _effect.Children)
            children[name] = ChildFor(name, inputs);

        var shader = _effect.ToShader(_uniforms, children);
        // The finished shader holds its own references to the children, so these wrappers can go.
        foreach (var child in children.ToArray())
            child.Dispose();

        return shader;
    }

    private static SKShader ChildFor(string name, in ShaderInputs inputs) => name switch
    {
        "Picture" => inputs.Picture.ToShader(inputs.DeviceScale, SKShaderTileMode.Clamp),
        "Beneath" => inputs.Beneath.ToShader(inputs.DeviceScale, SKShaderTileMode.Clamp),
        "Noise" => SizedPicture.Of(NoiseTexture.Picture).ToShader(1, SKShaderTileMode.Repeat),
        _ => SizedPicture.Of(inputs.BlockWith(name).GetSprite(name) ?? Sprite.White).ToShader(inputs.DeviceScale, SKShaderTileMode.Clamp),
    };
}
