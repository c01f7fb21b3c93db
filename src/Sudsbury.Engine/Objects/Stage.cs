namespace Sudsbury.Engine.Objects;

/// <summary>The loaded scenes. A scene is a builder registered under a name, and several can be loaded at once.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action> s_builders = [];
    private static readonly Queue<SceneOperation> s_operations = [];
    private static readonly List<Scene> s_loaded = [new Scene("Lasting")];
    private static Scene? s_active;
    private static Scene? s_underConstruction;

    static Stage() => StaticState.OnReset(() =>
    {
        s_builders.Clear();
        s_operations.Clear();
        s_loaded.RemoveRange(1, s_loaded.Count - 1);
        Lasting.RootList.Clear();
        s_active = s_underConstruction = null;
        SceneLoaded = null;
    });

    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => s_loaded;

    /// <summary>Grows whenever something is made or destroyed, so that a frame over which it stays put is one in which nothing came or went.</summary>
    public static long Turnover => Lifecycle.Turnover;

    /// <summary>The scene that new root objects join. When it is unloaded, the oldest scene takes over.</summary>
    public static Scene Active
    {
        get => s_active ?? (s_loaded.Count > 1 ? s_loaded[1] : Lasting);
        set => s_active = value;
    }

    /// <summary>Holds the objects that outlive every scene.</summary>
    internal static Scene Lasting => s_loaded[0];

    internal static Scene SceneForNewObjects => s_underConstruction ?? Active;

    public static void Register(string sceneName, Action build) => s_builders[sceneName] = build;

    public static Scene? GetScene(string sceneName) => s_loaded.Find(scene => scene.Name == sceneName);

    /// <summary>Builds a scene beside the loaded ones, within this call.</summary>
    public static Scene LoadNow(string sceneName)
    {
        if (!s_builders.TryGetValue(sceneName, out var build))
            throw new InvalidOperationException($"No scene is registered as '{sceneName}'.");

        var scene = new Scene(sceneName);
        s_loaded.Add(scene);
        s_underConstruction = scene;
        try
        {
            Workbench.Assemble(build);
        }
        finally
        {
            s_underConstruction = null;
        }

        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public static SceneOperation Load(string sceneName) => Enqueue(LoadSteps(sceneName));

    /// <summary>Answers null when no such scene is loaded.</summary>
    public static SceneOperation? Unload(string sceneName) => GetScene(sceneName) is { } scene ? Enqueue(UnloadSteps(scene)) : null;

    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? Find(string name) => ActiveRoots().Select(root => root.Find(name)).FirstOrDefault(match => match is not null);

    /// <summary>Every component of a type on an active object. It walks all scenes, so it is not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> matches = [];
        foreach (var root in ActiveRoots())
            root.CollectInChildren(matches);

        return matches;
    }

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void Advance()
    {
        if (!s_operations.TryPeek(out var operation))
            return;

        operation.Advance();
        if (operation.IsDone)
            s_operations.Dequeue();
    }

    internal static void DestroyEverything()
    {
        for (var i = s_loaded.Count - 1; i >= 0; i--)
            s_loaded[i].DestroyObjects();
    }

    private static IEnumerable<SceneObject> ActiveRoots() =>
        s_loaded.SelectMany(scene => scene.Roots).Select(root => root.Object).Where(root => root.IsActiveSelf);

    private static SceneOperation Enqueue(IEnumerator<float> steps)
    {
        var operation = new SceneOperation(steps);
        s_operations.Enqueue(operation);
        return operation;
    }

    private static IEnumerator<float> LoadSteps(string sceneName)
    {
        LoadNow(sceneName);

        // The scene's pictures are rasterised while the loading cover is still up.
        var atFirst = RasterCache.Shared.PendingCount;
        while (RasterCache.Shared.PendingCount is > 0 and var pending)
            yield return Calc.InverseLerp(atFirst, 0, pending);
    }

    private static IEnumerator<float> UnloadSteps(Scene scene)
    {
        RasterCache.Shared.NoteSceneUnloaded();
        scene.DestroyObjects();
        s_loaded.Remove(scene);
        if (s_active == scene)
            s_active = null;

        yield break;
    }
}
