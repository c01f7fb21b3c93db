namespace Sudsbury.Game.Foundation;

/// <summary>
/// The player's settings. They live inside the save, so that they travel with it; before it is loaded every one reads as its
/// default. A change is kept in memory until <see cref="Flush"/> or any other save, because a dragged slider makes hundreds.
/// </summary>
public static class SettingsService
{
    private const float Tolerance = 1e-6f;

    /// <summary>Eight times the smallest normal float, so that two values at or near zero count as equal too.</summary>
    private const float ToleranceFloor = 8 * 1.17549435e-38f;

    private static bool s_savePending;

    static SettingsService() => StaticState.OnReset(() => (s_savePending, OnSettingChanged) = (false, null));

    /// <summary>Carries the key. It is raised even when the value stayed the same.</summary>
    public static event Action<string>? OnSettingChanged;

    public static float DefaultFloatFor(string key) => key switch
    {
        Keys.MusicVolume => Defaults.MusicVolume,
        Keys.ToolReticle => Defaults.ToolReticle,
        _ => 1,
    };

    public static float GetFloat(string key) => GetFloat(key, DefaultFloatFor(key));

    /// <summary>A value that is no finite number, which only a damaged file can hold, reads as the default.</summary>
    public static float GetFloat(string key, float defaultValue) =>
        Find(key) is { Value: var value } && float.IsFinite(value) ? value : defaultValue;

    public static bool GetBool(string key) => GetFloat(key) >= 0.5f;

    public static void SetFloat(string key, float value)
    {
        if (SaveSystem.IsLoaded)
            Store(key, value);

        OnSettingChanged?.Invoke(key);
    }

    public static void SetBool(string key, bool value) => SetFloat(key, value ? 1 : 0);

    /// <summary>Writes the save, if a setting has changed.</summary>
    public static void Flush()
    {
        if (!s_savePending || !SaveSystem.IsLoaded)
            return;

        s_savePending = false;
        SaveSystem.Save();
    }

    /// <summary>Announces every setting, for listeners that were created before the save was there.</summary>
    public static void ReapplyRoamedSettings()
    {
        foreach (var key in (string[])[Keys.MusicVolume, Keys.SfxVolume, Keys.TextSpeed, Keys.ToolReticle])
            OnSettingChanged?.Invoke(key);
    }

    // A plain loop: the typewriter asks for its speed every frame.
    private static SettingValue? Find(string key)
    {
        if (!SaveSystem.IsLoaded)
            return null;

        foreach (var entry in SaveSystem.Data.SettingsValues)
        {
            if (entry.Key == key)
                return entry;
        }

        return null;
    }

    private static void Store(string key, float value)
    {
        var entry = Find(key);
        if (entry is not null && IsAboutEqual(entry.Value, value))
            return;

        if (entry is null)
            SaveSystem.Data.SettingsValues.Add(new SettingValue { Key = key, Value = value });
        else
            entry.Value = value;

        s_savePending = true;
    }

    private static bool IsAboutEqual(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(Tolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), ToleranceFloor);

    public static class Keys
    {
        public const string MusicVolume = "settings.audio.music";
        public const string SfxVolume = "settings.audio.sfx";
        public const string TextSpeed = "settings.text.speed";
        public const string ToolReticle = "settings.input.toolreticle";
    }

    public static class Defaults
    {
        public const float MusicVolume = 0.25f;
        public const float ToolReticle = 0;
    }
}
