/*
 * Reads the sound bank and compares it with the keys that are asked for: those in static fields of
 * the code, the reserved music, the voices and the assets' properties. Keys are collected by
 * reflection, so a new field or "Sfx" property is covered without a change here.
 */
using System.Reflection;

namespace Sudsbury.Game.Foundation;

/// <summary>The audio content reads cleanly, and has something to play for every key that the code or an asset names.</summary>
public sealed class SoundKeyRule : IContentRule
{
    private const int LeastBlips = 4;

    public IEnumerable<ContentFault> Check(GameContent content)
    {
        List<ContentFault> faults = [];
        var bank = SoundBankReader.Read(content.Library.Folder, faults);
        // With a bank that was only partly read, the checks below would report sounds as missing
        // that merely failed to load.
        if (faults.Count > 0)
            return faults;

        foreach (var key in KeysInCode().Where(key => !bank.Has(key)))
            faults.Add(new ContentFault(SoundBankReader.SoundsFolder, 0, $"The game plays '{key}'. Add a recipe or an alias for it."));

        foreach (var key in AudioManager.ReservedMusicKeys.Except(bank.Music.Keys))
            faults.Add(new ContentFault(SoundBankReader.MusicFolder, 0, $"The game plays the piece '{key}'. Add {key}.yaml."));

        foreach (var voice in Enum.GetValues<VoiceProfile>())
        {
            // Three blips give a fault and four pass. None is no voice and needs no blips.
            if (voice != VoiceProfile.None && bank.Group(voice.ToString()).Count < LeastBlips)
                faults.Add(new ContentFault(SoundBankReader.SoundsFolder, 0, $"Give the voice {voice} {LeastBlips} blips or more."));
        }

        foreach (var asset in content.All<DataAsset>())
        {
            // An asset may leave a sound empty or name the silence key. Keys in code get no such
            // exemption.
            foreach (var key in KeysIn(asset).Where(key => key is not ("" or AudioManager.SilenceKey) && !bank.Has(key)))
                faults.Add(content.FaultIn(asset, $"There is no sound '{key}'. {Spelling.Advise(key, bank.Effects.Keys)}"));
        }

        return faults;
    }

    /// <summary>
    /// Private fields and constants count as well, so a string put into either class must be a
    /// playable key.
    /// </summary>
    private static IEnumerable<string> KeysInCode() =>
        new[] { typeof(Sounds), typeof(ToolSounds) }
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(field => KeysOf(field.GetValue(null)));

    /// <summary>An asset names its sounds in properties with "Sfx" in their name.</summary>
    private static IEnumerable<string> KeysIn(DataAsset asset) =>
        asset.GetType().GetProperties()
            .Where(property => property.Name.Contains("Sfx"))
            .SelectMany(property => KeysOf(property.GetValue(asset)));

    /// <summary>
    /// Values of other types, null included, yield no keys.
    /// </summary>
    private static IEnumerable<string> KeysOf(object? value) => value switch
    {
        string key => [key],
        IEnumerable<string> keys => keys,
        ToolSounds tool => [tool.PickUp, tool.Use, tool.Drop],
        _ => [],
    };
}
