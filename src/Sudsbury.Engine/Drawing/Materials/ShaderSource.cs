using System.Text.RegularExpressions;

namespace Sudsbury.Engine.Drawing;

/// <summary>The text of a shader file, wrapped in what content/shaders/README.md promises.</summary>
internal sealed partial class ShaderSource(ContentFolder folder, string file)
{
    public const string IncludeFolder = "shaders/include/";

    private const string GivenUniforms = """
        uniform float2 Size; uniform float Time; uniform float Pixel; uniform float4 Tint;
        uniform float2 BeneathSize; uniform float4 BeneathAxes; uniform float2 BeneathOrigin;
        float2 toBeneath(float2 uv) { return BeneathOrigin + uv.x * BeneathAxes.xy + uv.y * BeneathAxes.zw; }
        half withinSquare(float2 uv) { float2 inside = step(abs(uv - 0.5), float2(0.5)); return half(inside.x * inside.y); }
        """;

    // Each brings a texture with it, so only the shaders that call it get it.
    private static readonly (string Call, string Source)[] s_helpers =
    [
        ("picture(", "uniform shader Picture; half4 picture(float2 uv) { return Picture.eval(uv) * withinSquare(uv); }"),
        ("beneath(", "uniform shader Beneath; half4 beneath(float2 uv) { return Beneath.eval(uv) * withinSquare(uv); }"),
        ("noise(", "uniform shader Noise; half3 noise(float2 at) { return Noise.eval(at).rgb; }"),
    ];

    // What is added goes in without line breaks, so that the compiler's line numbers are those of the file.
    private readonly string _own = Include().Replace(
        WithoutComments(folder.ReadText(file)),
        match => WithoutComments(folder.ReadText($"{IncludeFolder}{match.Groups[1]}.sksl")).ReplaceLineEndings(" "));

    public string Whole =>
        GivenUniforms.ReplaceLineEndings(" ")
        + string.Concat(s_helpers.Where(helper => _own.Contains(helper.Call)).Select(helper => helper.Source))
        + _own.Replace("half4 main(", "half4 untinted(")
        + "\nhalf4 main(float2 uv) { return untinted(uv) * half4(Tint); }";

    /// <summary>The numbers that the file itself asks for.</summary>
    public IEnumerable<(string Name, int Floats)> Uniforms =>
        Declaration().Matches(_own).Select(match => (match.Groups["name"].Value, Count(match, "width") * Count(match, "length")));

    private static int Count(Match match, string group) => match.Groups[group].Success ? int.Parse(match.Groups[group].Value) : 1;

    private static string WithoutComments(string text) => Comment().Replace(text, "");

    [GeneratedRegex("//.*")]
    private static partial Regex Comment();

    [GeneratedRegex("#include \"([\\w-]+)\"")]
    private static partial Regex Include();

    [GeneratedRegex(@"\buniform\s+(?:float|half)(?<width>[234])?\s+(?<name>\w+)(?:\[(?<length>\d+)\])?\s*;")]
    private static partial Regex Declaration();
}
