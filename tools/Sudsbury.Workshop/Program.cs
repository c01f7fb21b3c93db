using System.CommandLine;

var workshop = new RootCommand("Authoring tools for Sudsbury.");

return workshop.Parse(args).Invoke();
