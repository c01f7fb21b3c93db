/*
 * Compiles the shaders outside the include folder and reports at most one fault for each. Run
 * takes its files from FilesIn, and Check turns compiler errors or a failed read into a
 * ContentFault.
 */
using System.Text.RegularExpressions;

namespace Sudsbury.Engine.Drawing;

/// <summary>Compiles every shader, which needs no display.</summary>
public static partial class ShaderCheck
{
    public static IEnumerable<ContentFault> Run(ContentFolder folder) => FilesIn(folder).SelectMany(file => Check(folder, file));

    internal static IEnumerable<string> FilesIn(ContentFolder folder) =>
        folder.List("shaders", ".sksl").Where(file => !file.StartsWith(ShaderSource.IncludeFolder, StringComparison.Ordinal));

    private static IEnumerable<ContentFault> Check(ContentFolder folder, string file)
    {
        try
        {
            // Success is a result that is not null; otherwise errors holds the text searched
            // below.
            if (ShaderProgram.Compile(folder, file, out var errors) is not null)
                return [];

            // Later errors mostly follow from the first.
            return Error().Match(errors) is { Success: true } first
                ? [new ContentFault(file, int.Parse(first.Groups[1].Value), $"This does not compile: {first.Groups[2]}")]
                : [new ContentFault(file, 0, $"This does not compile: {errors}")];
        }
        catch (IOException missing)
        {
            return [new ContentFault(file, 0, $"An #include names no file in content/{ShaderSource.IncludeFolder}. {missing.Message}")];
        }
    }

    [GeneratedRegex(@"error: (\d+): (.*)")]
    private static partial Regex Error();
}
