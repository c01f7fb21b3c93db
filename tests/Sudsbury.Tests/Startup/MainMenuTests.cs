/*
 * Drives the main menu through real clicks: which chapter it offers, where its primary button
 * leads, which links it opens and how the player returns to it. OpenMenu registers a menu built
 * from the test's own chapters and economy, loads it and hands back its controller. The chapters
 * are static and shared between tests, while progress lives in SaveSystem and belongs to the run
 * that each test gets from _run.
 */
namespace Sudsbury.Tests.Startup;

public sealed class MainMenuTests : IDisposable
{
    private static readonly CinematicSO s_intro =
        new() { Name = "Intro", AnchorCharacter = GameContent.Shipped.All<CharacterSO>().First() };

    /// <summary>
    /// Must stay below s_intro: static fields are initialised in textual order, and the first
    /// chapter would otherwise get a null intro. Each flag equals its chapter's name, so a test can
    /// finish chapters by listing names.
    /// </summary>
    private static readonly ChapterSO[] s_chapters =
    [
        new() { Name = "One", StoryCompletionFlag = "One", IntroCinematic = s_intro },
        new() { Name = "Two", StoryCompletionFlag = "Two" },
        new() { Name = "Three", StoryCompletionFlag = "Three" },
    ];

    private readonly GameRun _run = new();

    [Theory]
    [InlineData(false, SceneNames.Cinematic)]
    [InlineData(true, SceneNames.Gameplay)]
    public void A_new_game_enters_the_first_chapter_by_its_intro_unless_that_was_seen(bool isSeen, string scene)
    {
        if (isSeen)
            SaveSystem.MarkCinematicSeen(s_intro);

        var menu = OpenMenu();
        string? requested = null;
        // Subscribed after the menu is open, so loading the menu itself is not recorded.
        SceneLoader.Current!.OnSceneLoadStarted += name => requested = name;
        Assert.Equal(("One", "New Game"), (menu.ChapterText.Text, menu.PrimaryButton.Label!.Text));

        _run.Click(menu.PrimaryButton.ScreenCenter);

        Assert.Equal((s_chapters[0], scene), (SaveSystem.GetActiveChapter(s_chapters), requested));
        // The unseen intro is left pending with Gameplay as the scene to return to. When it was
        // seen, the payload must stay untouched, which is the default tuple of nulls and false.
        Assert.Equal(
            isSeen ? default : (s_intro, SceneNames.Gameplay, true),
            (CinematicScenePayload.Pending, CinematicScenePayload.ReturnSceneName, CinematicScenePayload.MarkSeenOnFinish));
    }

    /// <summary>
    /// In the second case One and Two are both finished, yet the menu stops at Two and not Three,
    /// because opening it advances a single step. In the third, no chapter follows, so the finished
    /// one stays.
    /// </summary>
    [Theory]
    [InlineData(0, "", "One")]
    [InlineData(0, "One Two", "Two")]
    [InlineData(2, "One Two Three", "Three")]
    public void A_finished_chapter_gives_way_to_the_next_one_step_at_a_time(int active, string finished, string shown)
    {
        SaveSystem.SetActiveChapter(s_chapters[active]);
        foreach (var flag in finished.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            StoryState.Set(flag, 1);

        var menu = OpenMenu();

        Assert.Equal((shown, "Day 1"), (menu.ChapterText.Text, menu.PrimaryButton.Label!.Text));
        Assert.Equal(shown, SaveSystem.GetActiveChapter(s_chapters)!.Name);
    }

    /// <summary>
    /// The first address is accepted with its space and quote escaped. A rooted path is tried
    /// beside the file address because .NET on Unix parses it as an absolute file URI, so being
    /// absolute is not enough.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b\"c", "https://example.org/a%20b%22c")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--new-window http://example.org", null)]
    [InlineData("", null)]
    public void A_link_opens_only_a_web_address(string address, string? opened)
    {
        var economy = new EconomySO { DiscordUrl = address, SteamWishlistUrl = "http://example.org/" };
        // The content rule and the button must agree: an address is reported as a fault exactly
        // when the click opens nothing.
        Assert.Equal(opened is null, LinkRule.FaultsOf(economy).Any());
        var menu = OpenMenu(economy);

        _run.Click(menu.DiscordButton.ScreenCenter);
        Assert.Equal(opened, _run.Host.OpenedLinks.SingleOrDefault()?.AbsoluteUri);

        _run.Click(menu.SteamButton.ScreenCenter);
        // Plain http is accepted too. The last entry is taken because the first click may or may
        // not have added one.
        Assert.Equal("http://example.org/", _run.Host.OpenedLinks[^1].AbsoluteUri);
    }

    [Fact]
    public void Leaving_asks_first_and_the_logo_waits_for_the_cover_to_lift()
    {
        var leave = Workbench.Assemble(() => Kit.Canvas("Test", CanvasOrder.Hud).Button("Leave").With(new SceneLoadConfirmButton()));

        leave.Click();
        ConfirmationPopup.Current!.Cancel();
        Assert.False(SceneLoader.Current!.IsLoading);

        leave.Click();
        ConfirmationPopup.Current.Confirm();
        _run.RunUntilScene(SceneNames.MainMenu);
        var logo = _run.Find<LogoEntrance>().Transform;
        // Still nearly invisible when the menu is reached. An entrance that ran behind the cover
        // would already be over.
        Assert.True(logo.LocalScale.X < 0.2f);

        _run.RunFor(0.6f);
        Assert.Equal(Vector2.One, logo.LocalScale);
    }

    public void Dispose() => _run.Dispose();

    private MainMenuController OpenMenu(EconomySO? economy = null)
    {
        // Registration has to come before the load, which builds the scene from it.
        Stage.Register(SceneNames.MainMenu, () => MainMenuScene.Build(new ChaptersCatalog { Items = s_chapters }, economy ?? new()));
        SceneLoader.Current!.LoadScene(SceneNames.MainMenu);
        _run.RunUntilScene(SceneNames.MainMenu);
        return _run.Find<MainMenuController>();
    }
}
