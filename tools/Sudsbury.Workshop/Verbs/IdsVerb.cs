/*
 * Writes stable ids into the content files that lack them, then reports on the content, whose
 * faults decide the exit code.
 */
using System.CommandLine;
using Sudsbury.Engine.Assets;
using Sudsbury.Game.Foundation;

namespace Sudsbury.Workshop.Verbs;

internal static class IdsVerb
{
    public static Command Create()
    {
        var command = new Command("ids", "Gives new assets their stable ids, then checks the content.");
        command.SetAction(_ => Run(ContentFolder.Shipped));
        return command;
    }

    private static int Run(ContentFolder folder)
    {
        foreach (var (file, text, assigned) in StableIdAssigner.EnsureAssigned(GameContent.Read(folder).Library))
        {
            File.WriteAllText(folder.PathOf(file), text);
            Console.WriteLine($"content/{file}: {assigned} new id(s)");
        }

        // Read afresh from disk, so that the check sees the ids just written.
        return CheckVerb.Report(ContentCheck.Run(GameContent.Read(folder)));
    }
}
