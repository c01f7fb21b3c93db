/*
 * Derives the storefront from the host platform anew on each read, caching nothing. The capability
 * flags follow from it: Android and iPhone get ads and in-game cloud saves, desktop systems count
 * as Steam without either, and any other host is None.
 */
namespace Sudsbury.Game.Foundation;

public enum StoreKind
{
    None = 0,
    GooglePlay = 1,
    AppStore = 2,
    Steam = 3,
}

/// <summary>The storefront that the build runs under, and what that storefront allows.</summary>
public static class StorePlatform
{
    public static StoreKind Current => App.Host.Platform switch
    {
        HostPlatform.Android => StoreKind.GooglePlay,
        HostPlatform.IPhone => StoreKind.AppStore,
        HostPlatform.MacOS or HostPlatform.Windows or HostPlatform.Linux => StoreKind.Steam,
        _ => StoreKind.None,
    };

    public static bool IsMobileStore => Current is StoreKind.GooglePlay or StoreKind.AppStore;

    public static bool SupportsAds => IsMobileStore;

    public static bool SupportsInGameCloudSaves => IsMobileStore;
}
