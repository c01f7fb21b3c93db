/*
 * Start-up is one coroutine, begun when the component starts, whose steps run strictly in turn. It
 * plays the splash to its end, loads the save, reconciles it with the cloud, and only then sets up
 * ads, developer switches and the content libraries. The first scene is requested last, so it
 * finds all of that in place. IsFinished turns true after the fade from black, or straight after
 * the load when there is no splash screen.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>Brings the services up in order behind the splash, and then loads the first real scene.</summary>
public sealed class Bootstrapper(GameContent content, EconomySO economy, UISplashScreen? splashScreen)
    : SingletonComponent<Bootstrapper>
{
    public const float MaxMenuLoadSeconds = 20;

    public string StartingScene { get; init; } = SceneNames.MainMenu;

    /// <summary>True once the first scene is there and nothing hides it.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // Started but not waited on, so a slow clock sync does not hold back the steps below.
        StartRoutine(SeasonalClock.SyncRoutine());
        if (splashScreen is not null)
        {
            splashScreen.BeginPlayback();
            yield return Wait.For(splashScreen.WaitForCompletion());
        }

        SaveSystem.EnsureLoaded();

        // A cloud copy adopted here is already in place when the settings are announced and the first scene reads it.
        yield return Wait.For(Object.Add(new CloudSaveCoordinator()).ReconcileAtStartup());
        SettingsService.ReapplyRoamedSettings();
        if (StorePlatform.SupportsAds)
            Object.Add(new AdsService(ServiceSettings.Shipped.Ads)).Initialize();

        // Applied after the cloud reconcile and before the first scene loads, so the flags are
        // already set on SaveSystem when that scene starts.
        ApplyDeveloperSwitches();
        UnlockRevealService.Configure(content.UnlockOrder);
        StickerLibrary.EnsureLoaded(content.Stickers);
        LintLibrary.EnsureLoaded(content.Decals.Lint);
        TearLibrary.EnsureLoaded(content.Decals.Tears);
        AchievementSystem.EnsureLoaded(content.Achievements);

        yield return Wait.For(LoadStartingScene());
        if (splashScreen is not null)
            yield return Wait.For(splashScreen.FadeFromBlack());

        IsFinished = true;
        Log.Info($"[Bootstrapper] Start-up finished after {Time.Real:0.0}s.");
    }

    private void ApplyDeveloperSwitches()
    {
        Log.Info($"[Bootstrapper] _economy=NotNull unlockAll={economy.IsAllUnlocked} autoBasket={economy.IsAllowedToAutoBasket}");
        if (economy.IsAllUnlocked)
        {
            SaveSystem.CheatUnlockAll = true;
            WarnOfSwitch(nameof(economy.IsAllUnlocked), "game will present as 100% complete");
        }

        if (economy.IsAllowedToAutoBasket)
        {
            SaveSystem.CheatAllowAutoBasket = true;
            WarnOfSwitch(nameof(economy.IsAllowedToAutoBasket), "Auto-Basket hotkeys are live");
        }

        static void WarnOfSwitch(string name, string effect) =>
            Log.Warning($"[Bootstrapper] EconomySO.{name} is ON — {effect}. This must be OFF for shipped builds.");
    }

    private IEnumerator<Wait> LoadStartingScene()
    {
        var loader = SceneLoader.Instance!;
        var isLoaded = false;
        void MarkLoaded(string sceneName) => isLoaded = true;

        // Subscribed before the load is requested, so the completion event cannot slip by unheard.
        loader.OnSceneLoadCompleted += MarkLoaded;
        loader.LoadScene(StartingScene);
        // The wait is bounded in real time: a load requested at 12 s is given up on at 32 s, and
        // start-up then goes on with a warning rather than staying behind the splash.
        var deadline = Time.Real + MaxMenuLoadSeconds;
        yield return Wait.Until(() => isLoaded || Time.Real >= deadline);

        // Dropped on the timeout path too, so the loader does not keep this routine's handler for
        // later loads.
        loader.OnSceneLoadCompleted -= MarkLoaded;
        if (!isLoaded)
            Log.Warning($"[Bootstrapper] '{StartingScene}' did not report loaded within {MaxMenuLoadSeconds}s — revealing anyway.");
    }
}
