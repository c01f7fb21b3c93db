/*
 * Checks path data by splitting it into commands, each a letter with everything up to the next
 * one, and counting the numbers that follow. FindFault stops at the first fault.
 */
using System.Text.RegularExpressions;

namespace Sudsbury.Engine.Drawing;

/// <summary>The grammar of an SVG path's "d".</summary>
internal static partial class PathData
{
    /// <summary>What is wrong with it, or null.</summary>
    public static string? FindFault(string data)
    {
        if (data.TrimStart() is not ['M' or 'm', ..])
            return "it must start with a move, M";

        // The exponent's "e" is not a command letter, so "1e-5" stays whole.
        foreach (Match command in Command().Matches(data))
        {
            var (letter, arguments) = (command.Value[0], command.Value[1..]);
            if (Number().Replace(arguments, "").AsSpan().ContainsAnyExcept(" ,\t\r\n"))
                return $"'{command.Value.Trim()}' holds something that is not a number";

            var (wanted, given) = (ArgumentsOf(letter), Number().Count(arguments));
            // Arguments may repeat without their letter: "L 1 2 3 4" passes as two pairs, while C
            // with 8 numbers fails, as 8 % 6 is 2.
            if (wanted == 0 ? given > 0 : given == 0 || given % wanted != 0)
                return $"'{command.Value.Trim()}' has {given} numbers, and {letter} takes {wanted} at a time";
        }

        return null;
    }

    private static int ArgumentsOf(char command) => char.ToUpperInvariant(command) switch
    {
        'Z' => 0,
        'H' or 'V' => 1,
        'S' or 'Q' => 4,
        'C' => 6,
        'A' => 7,
        _ => 2,
    };

    [GeneratedRegex("[MLHVCSQTAZmlhvcsqtaz][^MLHVCSQTAZmlhvcsqtaz]*")]
    private static partial Regex Command();

    /// <summary>
    /// Numbers need no separator: "10-5" counts as two, and so does "1.5.5".
    /// </summary>
    [GeneratedRegex(@"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex Number();
}
