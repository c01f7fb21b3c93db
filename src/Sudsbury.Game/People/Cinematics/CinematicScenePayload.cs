namespace Sudsbury.Game.People;

/// <summary>What the cinematic scene is to play. Whoever loads that scene fills in all of this first.</summary>
public static class CinematicScenePayload
{
    public const string SceneName = SceneNames.Cinematic;

    static CinematicScenePayload() => StaticState.OnReset(Clear);

    public static CinematicSO? Pending { get; set; }

    /// <summary>The scene to load afterwards; null or empty for none.</summary>
    public static string? ReturnSceneName { get; set; }

    public static bool MarkSeenOnFinish { get; set; }

    public static void Clear() => (Pending, ReturnSceneName, MarkSeenOnFinish) = (null, null, false);
}
