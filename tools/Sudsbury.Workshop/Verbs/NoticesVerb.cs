/*
 * Writes the third-party notices for a published build. ReadBuild takes the platform and the
 * package names from the build's dependency file, adds the packages named in the engine assembly's
 * metadata, and looks each one up in the NuGet cache; Run hands the result to NoticesWriter and
 * saves the text in the build folder.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Sudsbury.Workshop.Notices;

namespace Sudsbury.Workshop.Verbs;

internal static class NoticesVerb
{
    private const string FileName = "THIRD-PARTY-NOTICES.txt";

    public static Command Create()
    {
        var build = new Argument<DirectoryInfo>("build folder") { Description = "A published build of the game." };
        // NuGet's own rule for its cache: the NUGET_PACKAGES variable if set, else .nuget/packages
        // in the user's profile.
        var cache = new Option<DirectoryInfo>("--packages")
        {
            Description = "The NuGet cache the build was restored into.",
            DefaultValueFactory = _ => new DirectoryInfo(
                Environment.GetEnvironmentVariable("NUGET_PACKAGES")
                ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages")),
        };
        var deps = new Option<FileInfo?>("--deps")
        {
            Description = "The build's dependency file, if it is not beside the program but inside it, as in a build published as one file.",
        };
        var command = new Command("notices", $"Writes {FileName} into a published build, naming every package in it.")
        {
            build,
            cache,
            deps,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(build), parsed.GetRequiredValue(cache), parsed.GetValue(deps)));
        return command;
    }

    private static int Run(DirectoryInfo build, DirectoryInfo cache, FileInfo? deps)
    {
        try
        {
            var (platform, packages) = ReadBuild(build, deps, cache.FullName);
            File.WriteAllText(Path.Combine(build.FullName, FileName), NoticesWriter.Write(platform, packages));
            Console.WriteLine($"{FileName} names {packages.Count} packages for {platform}.");
            return 0;
        }
        catch (NoticeException fault)
        {
            // Only a NoticeException is reduced to its message and exit code 1; other exceptions
            // leave this method.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>The packages that the build's dependency file lists, and those the engine embeds without referencing.</summary>
    private static (string Platform, List<ThirdPartyPackage> Packages) ReadBuild(DirectoryInfo build, FileInfo? depsFile, string cache)
    {
        // A file named with --deps wins; the folder is searched only without one.
        depsFile ??= build.Exists ? build.EnumerateFiles("*.deps.json").SingleOrDefault() : null;
        if (depsFile is not { Exists: true })
            throw new NoticeException($"{build.FullName} holds no published build: it has no single .deps.json, and none was named.");

        using var deps = JsonDocument.Parse(File.ReadAllText(depsFile.FullName));
        // The target's name ends in the platform after a slash, so "framework/win-x64" gives
        // "win-x64".
        var platform = deps.RootElement.GetProperty("runtimeTarget").GetProperty("name").GetString()!.Split('/').Last();
        // Other types, such as the game's own projects, are left out. Runtime packs lose their
        // prefix: "runtimepack.Some.Pack/1.2.3" becomes "Some.Pack/1.2.3".
        var listed = deps.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            .Select(library => library.Name.Replace("runtimepack.", "", StringComparison.Ordinal));
        // These values must also have the form name/version, since both parts are used below.
        var embedded = typeof(ContentFolder).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Where(attribute => attribute.Key == "EmbeddedPackage")
            .Select(attribute => attribute.Value!);

        // The queries are lazy and read from the JSON document, so ToList has to run them before
        // it is disposed.
        var packages = listed.Concat(embedded)
            .Select(name => name.Split('/'))
            .Select(parts => ThirdPartyPackage.Read(cache, parts[0], parts[1]))
            .ToList();
        return (platform, packages);
    }
}
