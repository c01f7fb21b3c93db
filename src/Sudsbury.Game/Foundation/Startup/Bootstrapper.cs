namespace Sudsbury.Game.Foundation;

/// <summary>Brings the services up in order behind the splash, and then loads the first real scene.</summary>
public sealed class Bootstrapper : SingletonComponent<Bootstrapper>
{
    public const float MaxMenuLoadSeconds = 20;

    public string StartingScene { get; init; } = SceneNames.MainMenu;

    /// <summary>True once the first scene is there and nothing hides it.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        StickerLibrary.EnsureLoaded(GameContent.Shipped.Stickers);
        LintLibrary.EnsureLoaded(GameContent.Shipped.Decals.Lint);
        TearLibrary.EnsureLoaded(GameContent.Shipped.Decals.Tears);
        yield return Wait.For(LoadStartingScene());
        IsFinished = true;
        Log.Info($"[Bootstrapper] Start-up finished after {Time.Real:0.0}s.");
    }

    private IEnumerator<Wait> LoadStartingScene()
    {
        var loader = SceneLoader.Instance!;
        var isLoaded = false;
        void MarkLoaded(string sceneName) => isLoaded = true;

        loader.OnSceneLoadCompleted += MarkLoaded;
        loader.LoadScene(StartingScene);
        var deadline = Time.Real + MaxMenuLoadSeconds;
        yield return Wait.Until(() => isLoaded || Time.Real >= deadline);

        loader.OnSceneLoadCompleted -= MarkLoaded;
        if (!isLoaded)
            Log.Warning($"[Bootstrapper] '{StartingScene}' did not report loaded within {MaxMenuLoadSeconds}s — revealing anyway.");
    }
}
