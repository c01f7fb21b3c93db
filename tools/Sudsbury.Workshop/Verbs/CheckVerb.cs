/*
 * Validates the shipped content and turns the faults into console output and an exit code; Report
 * is separate so that the ids command can end with the same check.
 */
using System.CommandLine;
using Sudsbury.Engine.Assets;
using Sudsbury.Game.Foundation;

namespace Sudsbury.Workshop.Verbs;

internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Validates all content, and says what to do about each fault.");
        command.SetAction(_ => Report(ContentCheck.Run(GameContent.Read(ContentFolder.Shipped))));
        return command;
    }

    /// <summary>Prints the faults and returns the exit code.</summary>
    public static int Report(IReadOnlyList<ContentFault> faults)
    {
        // Sorted by file, then line, so equal faults print in a stable order.
        foreach (var fault in faults.OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Line))
            Console.Error.WriteLine(fault);

        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} fault(s).");
        return faults.Count == 0 ? 0 : 1;
    }
}
