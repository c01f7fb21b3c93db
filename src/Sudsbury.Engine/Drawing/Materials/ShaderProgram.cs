using System.Text.RegularExpressions;
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A compiled file of content/shaders, wrapped in what content/shaders/README.md promises.</summary>
internal sealed partial class ShaderProgram
{
    /// <summary>Time wraps, because a float that has counted for hours makes animation stutter.</summary>
    private const double TimePeriod = 200 * Math.PI;

    private static readonly Dictionary<string, ShaderProgram> s_loaded = [];

    private static readonly (string Call, string Source)[] s_helpers =
    [
        ("picture(", "uniform shader Picture; half4 picture(float2 uv) { float2 inside = step(abs(uv - 0.5), float2(0.5));"
            + " return Picture.eval(uv) * half(inside.x * inside.y); }"),
        ("beneath(", "uniform shader Beneath; half4 beneath(float2 uv) { return Beneath.eval(uv); }"),
        ("noise(", "uniform shader Noise; half3 noise(float2 at) { return Noise.eval(at).rgb; }"),
    ];

    private readonly SKRuntimeEffect _effect;
    private readonly SKRuntimeEffectUniforms _uniforms;
    private readonly (string Name, float[] Values)[] _declared;

    private ShaderProgram(SKRuntimeEffect effect, string source)
    {
        _effect = effect;
        _uniforms = new SKRuntimeEffectUniforms(effect);
        _declared = [.. Declaration().Matches(source).Select(match => (match.Groups["name"].Value, new float[Count(match, "width") * Count(match, "length")]))];

        static int Count(Match match, string group) => match.Groups[group].Success ? int.Parse(match.Groups[group].Value) : 1;
    }

    public static ShaderProgram Load(string name)
    {
        if (s_loaded.TryGetValue(name, out var program))
            return program;

        var file = $"shaders/{name}.sksl";
        return s_loaded[name] = Compile(ContentFolder.Shipped.ReadText(file), out var errors)
            ?? throw new InvalidDataException($"content/{file} does not compile: {errors}");
    }

    public static ShaderProgram? Compile(string source, out string errors)
    {
        // All on the first line, so that the compiler's line numbers are those of the file.
        var prelude = "uniform float2 Size; uniform float Time; uniform float Pixel; uniform float4 Tint; "
            + string.Concat(s_helpers.Where(helper => source.Contains(helper.Call)).Select(helper => helper.Source));
        var whole = $"{prelude}{source.Replace("half4 main(", "half4 untinted(")}\nhalf4 main(float2 uv) {{ return untinted(uv) * half4(Tint); }}";
        return SKRuntimeEffect.CreateShader(whole, out errors) is { } effect ? new ShaderProgram(effect, source) : null;
    }

    public SKShader Bind(in ShaderInputs inputs)
    {
        var tint = inputs.Tint;
        _uniforms["Size"] = inputs.Picture.Size.ToSkia();
        _uniforms["Time"] = (float)(Time.UnscaledElapsed % TimePeriod);
        _uniforms["Pixel"] = 1 / inputs.DeviceScale;
        _uniforms["Tint"] = new SKColorF(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        foreach (var (name, values) in _declared)
        {
            var given = inputs.BlockWith(name).GetFloats(name);
            values.AsSpan().Clear();
            given[..Math.Min(given.Length, values.Length)].CopyTo(values);
            _uniforms[name] = values;
        }

        using var children = new SKRuntimeEffectChildren(_effect);
        foreach (var name in _effect.Children)
            children[name] = ChildFor(name, inputs);

        var shader = _effect.ToShader(_uniforms, children);
        foreach (var child in children.ToArray())
            child.Dispose();

        return shader;
    }

    private static SKShader ChildFor(string name, in ShaderInputs inputs) => name switch
    {
        "Picture" => inputs.Picture.ToShader(inputs.DeviceScale, SKShaderTileMode.Clamp),
        "Beneath" => inputs.Beneath.ToShader(inputs.DeviceScale, SKShaderTileMode.Decal),
        "Noise" => PlacedPicture.Of(NoiseTexture.Picture).ToShader(1, SKShaderTileMode.Repeat),
        _ => PlacedPicture.Of(inputs.BlockWith(name).GetSprite(name) ?? Sprite.White).ToShader(inputs.DeviceScale, SKShaderTileMode.Clamp),
    };

    [GeneratedRegex(@"^\s*uniform\s+(?:float|half)(?<width>[234])?\s+(?<name>\w+)(?:\[(?<length>\d+)\])?\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
