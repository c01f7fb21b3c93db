namespace Sudsbury.Game.Foundation;

/// <summary>Swaps one game scene for another behind the loading cover, on top of the start-up scene.</summary>
public sealed class SceneLoader : SingletonComponent<SceneLoader>
{
    /// <summary>Keeps the reveal from following the cover at once.</summary>
    public const float MinimumLoadTime = 0.2f;

    private Routine? _loading;
    private string _currentGameScene = "";

    public event Action<string>? OnSceneLoadStarted;

    /// <summary>Raised after the reveal, when the next load may already be asked for.</summary>
    public event Action<string>? OnSceneLoadCompleted;

    public event Action<float>? OnLoadProgress;

    public bool IsLoading => _loading is { IsRunning: true };

    /// <summary>Answers false, and does nothing, while another load is running.</summary>
    public bool LoadScene(string sceneName)
    {
        if (IsLoading)
        {
            Log.Warning("Scene load already in progress. Ignoring request to load " + sceneName);
            return false;
        }

        _loading = StartRoutine(Load(sceneName));
        return true;
    }

    private static void Activate(Scene scene) => Stage.Active = scene;

    private IEnumerator<Wait> Load(string sceneName)
    {
        OnSceneLoadStarted?.Invoke(sceneName);
        if (UILoadingScreen.Current is { } cover)
            yield return Wait.For(cover.PlayCover());

        var startTime = Time.Elapsed;
        var unloadShare = _currentGameScene.Length > 0 ? 0.5f : 0;
        if (Stage.Unload(_currentGameScene) is { } unload)
            yield return Wait.For(Follow(unload, from: 0, to: unloadShare));

        Sprite.ReleaseUnused();

        // A scene is running before its load has ended, and whatever it spawns meanwhile has to be unloaded with it.
        Stage.SceneLoaded += Activate;
        yield return Wait.For(Follow(Stage.Load(sceneName), from: unloadShare, to: 1));
        Stage.SceneLoaded -= Activate;

        _currentGameScene = sceneName;
        Sprite.ReleaseUnused();
        OnLoadProgress?.Invoke(1);

        var spent = (float)(Time.Elapsed - startTime);
        if (spent < MinimumLoadTime)
            yield return Wait.Seconds(MinimumLoadTime - spent);

        if (UILoadingScreen.Current is { } reveal)
            yield return Wait.For(reveal.PlayReveal());

        _loading = null;
        Log.Info($"[SceneLoader] {sceneName} is showing.");
        OnSceneLoadCompleted?.Invoke(sceneName);
    }

    private IEnumerator<Wait> Follow(SceneOperation operation, float from, float to)
    {
        while (!operation.IsDone)
        {
            OnLoadProgress?.Invoke(Calc.Lerp(from, to, operation.Progress));
            yield return Wait.Frame;
        }
    }
}
