/*
 * Gathers the verbs under one root command, parses the arguments and returns the result of the
 * chosen verb as the exit code.
 */
using System.CommandLine;
using Sudsbury.Workshop.Verbs;

var workshop = new RootCommand("Authoring tools for Sudsbury.")
{
    CheckVerb.Create(),
    IdsVerb.Create(),
    SheetVerb.Create(),
    TourVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    SoundsVerb.Create(),
    AppsVerb.Create(),
    NoticesVerb.Create(),
    IconsVerb.Create(),
};
foreach (var verb in BenchVerb.Create())
    workshop.Add(verb);

return workshop.Parse(args).Invoke();
