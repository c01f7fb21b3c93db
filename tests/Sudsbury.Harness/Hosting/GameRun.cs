namespace Sudsbury.Harness;

/// <summary>The real game on a headless host. Give a second run the first one's host to start again on its save.</summary>
public class GameRun : HeadlessRun
{
    /// <summary>Boots without the splash, straight into a scene, and returns once that scene has been running for a moment.</summary>
    /// <param name="prepareSave">Runs with the save loaded, before any scene is built.</param>
    /// <param name="withCustomers">Without them the shop has no day loop and no tutorials, and a test can bring its own order.</param>
    public GameRun(string scene = SceneNames.MainMenu, Action? prepareSave = null, HeadlessHost? host = null, bool withCustomers = false)
        : base(host)
    {
        try
        {
            SaveSystem.EnsureLoaded();
            prepareSave?.Invoke();
            SudsburyGame.Boot(withSplash: false, scene);
            if (scene == SceneNames.Gameplay && !withCustomers)
                Stage.SceneLoaded += _ => SendEveryoneHome();

            FinishStartUp();
        }
        catch
        {
            // Nobody can dispose of a run that was never made, and every later one would find the engine taken.
            Loop.Abandon();
            throw;
        }
    }

    private GameRun(HeadlessHost? host) : base(host) => SudsburyGame.Boot();

    public string SceneName => Stage.Active.Name;

    /// <summary>Starts the game as a player does, and returns before its first frame.</summary>
    public static GameRun Launch(HeadlessHost? host = null) => new(host);

    /// <summary>Boots straight into a shop day with its customers, in the first chapter unless the save has another.</summary>
    public static GameRun OpenShop(Action? prepareSave = null, HeadlessHost? host = null) => new(SceneNames.Gameplay, () =>
    {
        var chapters = GameContent.Shipped.Chapters.Items;
        SaveSystem.SetActiveChapter(SaveSystem.GetActiveChapter(chapters) ?? chapters[0]);
        prepareSave?.Invoke();
    }, host, withCustomers: true);

    public void FinishStartUp() => RunUntil(() => Bootstrapper.Current is { IsFinished: true });

    /// <summary>Steps until a scene is loaded and its cover has lifted.</summary>
    public void RunUntilScene(string scene) => RunUntil(() => SceneName == scene && SceneLoader.Current is { IsLoading: false });

    /// <summary>The first component of a type on an active object; there has to be one.</summary>
    public T Find<T>() where T : class =>
        Stage.FindFirst<T>() ?? throw new InvalidOperationException($"There is no active {typeof(T).Name} in {SceneName}.");

    private static void SendEveryoneHome()
    {
        Scheduler.Current?.Object.Destroy();
        TutorialManager.Current?.Object.Destroy();
    }
}
