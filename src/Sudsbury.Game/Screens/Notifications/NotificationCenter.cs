namespace Sudsbury.Game.Screens;

/// <summary>The keys of everything new that the player has not yet looked at. Badges show them; they are never saved.</summary>
public static class NotificationCenter
{
    private static readonly HashSet<string> s_active = [];
    private static readonly HashSet<string> s_viewedThisSession = [];
    private static bool s_sessionOpen;

    static NotificationCenter() => StaticState.OnReset(() =>
    {
        OnChanged = null;
        ResetAll();
        s_sessionOpen = false;
    });

    public static event Action? OnChanged;

    public static void Notify(string? key)
    {
        if (!string.IsNullOrEmpty(key) && s_active.Add(key))
            OnChanged?.Invoke();
    }

    public static void Clear(string? key)
    {
        if (key is null)
            return;

        s_viewedThisSession.Remove(key);
        if (s_active.Remove(key))
            OnChanged?.Invoke();
    }

    public static bool IsActive(string? key) => key is not null && s_active.Contains(key);

    public static bool HasAny(string prefix)
    {
        // No LINQ: the tablet button asks every frame.
        foreach (var key in s_active)
        {
            if (prefix != "" && key.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    /// <summary>A list screen has opened. What the player sees on it keeps its badge until the screen closes.</summary>
    public static void BeginSession()
    {
        s_sessionOpen = true;
        s_viewedThisSession.Clear();
    }

    public static void MarkViewed(string? key)
    {
        if (s_sessionOpen && IsActive(key))
            s_viewedThisSession.Add(key!);
    }

    public static void EndSession()
    {
        s_sessionOpen = false;
        var removed = s_active.RemoveWhere(s_viewedThisSession.Contains);
        s_viewedThisSession.Clear();
        if (removed > 0)
            OnChanged?.Invoke();
    }

    public static void ResetAll()
    {
        if (s_active.Count == 0)
            return;

        s_active.Clear();
        s_viewedThisSession.Clear();
        s_sessionOpen = false;
        OnChanged?.Invoke();
    }

    public static class Keys
    {
        public const string TabletPrefix = "tablet.";
        public const string TabletCustomerPrefix = "tablet.customer.";
        public const string ShopTutorialPrefix = "tablet.shop.";
        public const string TabletStickerPrefix = "tablet.sticker.";
        public const string TabletAchievementPrefix = "tablet.achievement.";
        public const string TabletCustomizationPrefix = "tablet.customization.";
        public const string NextDay = "tablet.nextday";
        public const string ShopNewStock = "tablet.shop.newstock";

        // A missing asset gives no key, and notifying nothing does nothing.
        public static string? Customer(CharacterSO? character) => character is null ? null : TabletCustomerPrefix + character.Name;

        public static string ShopTutorial(TutorialManager.TutorialId id) => ShopTutorialPrefix + id;

        public static string? Sticker(StickerSO? sticker) => sticker is null ? null : TabletStickerPrefix + sticker.Name;

        public static string? Achievement(AchievementSO? achievement) =>
            achievement is null ? null : TabletAchievementPrefix + achievement.StableId;

        /// <summary>Null for a free option, which is never new.</summary>
        public static string? Customization(CustomizationSO? option) =>
            option?.ShopItem is null ? null : TabletCustomizationPrefix + option.StableId;
    }
}
