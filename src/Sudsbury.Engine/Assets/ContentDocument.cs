namespace Sudsbury.Engine.Assets;

/// <summary>Reads a YAML file that holds one plain value, as strictly as assets are read.</summary>
public static class ContentDocument
{
    /// <exception cref="ContentException">The file has faults.</exception>
    public static T Read<T>(ContentFolder folder, string file)
    {
        List<ContentFault> faults = [];
        var value = Read<T>(folder, file, faults);
        return faults.Count == 0 ? value! : throw new ContentException(faults);
    }

    /// <summary>Adds what is wrong to <paramref name="faults"/>; the value is then incomplete or missing.</summary>
    public static T? Read<T>(ContentFolder folder, string file, List<ContentFault> faults)
    {
        var faultsBefore = faults.Count;
        var documents = YamlParser.Parse(file, folder.ReadText(file), faults);
        if (documents is [var root])
            return new ContentBinder(folder, new AssetIndex(), faults).Bind(root, typeof(T)) is T value ? value : default;

        if (faults.Count == faultsBefore)
            faults.Add(new ContentFault(file, 0, "This file must hold exactly one document."));

        return default;
    }
}
