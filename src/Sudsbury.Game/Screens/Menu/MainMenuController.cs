/*
 * Readies the main menu as it starts: a finished chapter gives way to the next, the primary button
 * is set up for the active chapter, or the first if none is active, and the link buttons are
 * wired. A press on the primary button makes that chapter active and loads a scene. An intro not
 * yet seen goes first, told through static fields what to play and where to go afterwards.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Moves the story on to the next chapter when one is finished, and offers the way into it.</summary>
public sealed class MainMenuController(ChaptersCatalog chapterCatalog, EconomySO economy) : Component
{
    public const string GameSceneName = SceneNames.Gameplay;

    public const string NewGameLabel = "New Game";

    public required Label ChapterText { get; init; }

    public required Button PrimaryButton { get; init; }

    public required Button DiscordButton { get; init; }

    public required Button SteamButton { get; init; }

    /// <summary>Makes a chapter the active one and enters it, by way of its intro the first time.</summary>
    public static void HandleChapterSelected(ChapterSO chapter)
    {
        // Recorded before the loader is looked for, so the choice holds even when there is none to
        // load a scene.
        SaveSystem.SetActiveChapter(chapter);
        if (SceneLoader.Current is not { } loader)
            return;

        if (chapter.IntroCinematic is { } intro && !SaveSystem.HasSeenCinematic(intro))
        {
            // All three are set before the load, so that they are in place whenever the cinematic
            // scene comes up.
            CinematicScenePayload.Pending = intro;
            CinematicScenePayload.ReturnSceneName = GameSceneName;
            CinematicScenePayload.MarkSeenOnFinish = true;
            loader.LoadScene(SceneNames.Cinematic);
        }
        else
        {
            loader.LoadScene(GameSceneName);
        }
    }

    protected override void OnStart()
    {
        // Comes before the offer, which reads the active chapter that this may change.
        MoveOnFromFinishedChapter();
        Offer(SaveSystem.GetActiveChapter(chapterCatalog.Items) ?? FirstChapter());
        AudioManager.Current?.PlayMainMenuMusic();
        DiscordButton.Clicked += OnDiscordPressed;
        SteamButton.Clicked += OnSteamPressed;
    }

    private static void Open(string address)
    {
        if (WebLink.TryParse(address) is { } link)
            App.Host.OpenInBrowser(link);
        else
            Log.Warning($"[MainMenuController] '{address}' is not an http or https address, so it was not opened.");
    }

    public ChapterSO? FirstChapter() => chapterCatalog.Items.FirstOrDefault();

    private void MoveOnFromFinishedChapter()
    {
        var chapters = chapterCatalog.Items;
        // With no next chapter the finished one stays active, and is offered again.
        if (SaveSystem.IsChapterCompleted(SaveSystem.GetActiveChapter(chapters)) && SaveSystem.GetNextChapter(chapters) is { } next)
            SaveSystem.SetActiveChapter(next);
    }

    /// <summary>
    /// An empty catalogue gives null, which blanks the text and leaves the button without a
    /// handler. Call it once only: each call adds another handler, bound to its own chapter.
    /// </summary>
    private void Offer(ChapterSO? chapter)
    {
        ChapterText.Text = chapter?.DisplayName ?? "";
        if (chapter is null)
            return;

        PrimaryButton.Label!.Text = SaveSystem.HasProgress ? SaveSystem.CurrentDayLabel : NewGameLabel;
        PrimaryButton.Interactable = true;
        PrimaryButton.Clicked += () => HandleChapterSelected(chapter);
    }

    public void OnDiscordPressed() => Open(economy.DiscordUrl);

    public void OnSteamPressed() => Open(economy.SteamWishlistUrl);
}
