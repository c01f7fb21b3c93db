/*
 * Tests the checks on drawings and shaders, which must name the file and line where a fault can be
 * corrected. Each test writes small files into a scratch content folder, runs one check over it
 * and compares the faults it returns.
 */
namespace Sudsbury.Tests.Engine;

public sealed class PictureCheckTests
{
    /// <summary>
    /// The first row is valid though tightly written: "3-4.5.5" holds the numbers 3, -4.5 and .5,
    /// and the arc follows "6e1" without a space.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M1 2L3-4.5.5 6e1a1 1 0 0 1 2 2z"/>""", null)]
    [InlineData("""<path d="M1 2L3"/>""", "has 1 numbers")]
    [InlineData("""<path d="M1 2L3 4 NaN 5"/>""", "not a number")]
    [InlineData("""<path d="L1 2"/>""", "start with a move")]
    [InlineData("""<g id="a" clip-path="url(#b)"/>""", "'#b' is not in this file")]
    [InlineData("""<use id="a" href="other.svg#a"/>""", "not in this file")]
    [InlineData("<text>Hello</text>", "letters as paths")]
    [InlineData("<filter/>", "Filters")]
    [InlineData("<g></h>", "Export the drawing again")]
    public void A_fault_in_a_drawing_is_reported_on_its_line(string element, string? expected)
    {
        using var content = new ScratchContent(("art/a.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 9 9\">\n{element}\n</svg>"));

        var faults = ArtCheck.Run(content.Folder).ToList();

        // The element stands on the second line of the drawing, and exactly one fault is expected
        // there. A valid one gives an empty list, so the check of the messages has nothing to
        // visit.
        Assert.Equal(expected is null ? [] : [2], faults.Select(fault => fault.Line));
        Assert.All(faults, fault => Assert.Contains(expected!, fault.Message));
    }

    [Fact]
    public void A_shader_error_is_reported_on_the_line_of_its_own_file()
    {
        using var content = new ScratchContent(
            ("shaders/include/shared.sksl", "// One\n// Two\nconst float Half = 0.5;"),
            ("shaders/a.sksl", "#include \"shared\"\nhalf4 main(float2 uv) {\n    return picture(uv) * Half * Missing;\n}"));

        var fault = Assert.Single(ShaderCheck.Run(content.Folder));

        Assert.Equal(("shaders/a.sksl", 3), (fault.File, fault.Line));
        Assert.Contains("Missing", fault.Message);
    }
}
