using System.Xml.Linq;

namespace Sudsbury.Workshop.Notices;

/// <summary>A package in a build, with what its own manifest and files say of its licence.</summary>
internal sealed record ThirdPartyPackage(string Id, string Version, string Licence, string Copyright, IReadOnlyList<string> Files)
{
    private static readonly string[] s_licenceFiles = ["LICENSE", "LICENCE", "THIRD-PARTY-NOTICES"];

    public string Name => $"{Id} {Version}";

    /// <summary>Reads the package from the NuGet cache, where every restored package keeps its manifest.</summary>
    public static ThirdPartyPackage Read(string cache, string id, string version)
    {
        var folder = Path.Combine(cache, id.ToLowerInvariant(), version);
        var manifest = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.nuspec").SingleOrDefault() : null;
        if (manifest is null)
            throw new NoticeException($"{id} {version} is not in {cache}. Publish the build again to restore it.");

        var metadata = XDocument.Load(manifest).Root!.Elements().Single(element => element.Name.LocalName == "metadata");
        string? Field(string name) => metadata.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();

        // A licence is either an SPDX expression or a file inside the package; very old packages give only an address.
        var licence = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "license");
        var licenceFile = licence?.Attribute("type")?.Value == "file" ? Path.Combine(folder, licence.Value) : null;
        var files = Directory.EnumerateFiles(folder)
            .Where(file => s_licenceFiles.Any(start => Path.GetFileName(file).StartsWith(start, StringComparison.OrdinalIgnoreCase)))
            .Append(licenceFile).OfType<string>().Distinct().Order(StringComparer.Ordinal).ToList();

        return new ThirdPartyPackage(
            id,
            version,
            licenceFile is null ? licence?.Value ?? Field("licenseUrl") ?? "not stated" : "in its own file",
            Field("copyright") is { Length: > 0 } copyright ? copyright : $"no copyright line; by {Field("authors")}",
            files);
    }
}
