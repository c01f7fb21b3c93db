/*
 * Fills a column down the right of the screen with interface pieces to try out, from typed text to
 * a scrolling grid. Build makes the panel and passes the builders their places in order from top
 * to bottom; the grid comes last and takes the height that is left. The toggle, slider and tiles
 * write to the log, so a script can follow their use.
 */
namespace Sudsbury.Trial;

/// <summary>The right of the screen: text, controls, layout, sound, the clip player and a second camera.</summary>
internal static class InterfaceExhibits
{
    public static void Build()
    {
        var panel = Kit.Canvas("Trial", CanvasOrder.Menu).Panel().AlongRight(660, gap: 30, ends: 30).AsColumn(18, padding: 26);
        BuildText(panel);
        BuildButtons(panel.Area().Tall(90).AsRow(12));
        BuildControls(panel.Area().Tall(90).AsRow(30));
        BuildPictures(panel.Area().Tall(170).AsRow(14));
        BuildGrid(panel.ScrollArea(Axis.Vertical).Flex());
    }

    private static void BuildText(Box panel)
    {
        var text = panel.Text("Text that is <b>bold</b>, <i>slanted</i> or <color=#c9506f>red</color> wraps as it is typed.");
        text.Tall(100);
        Tween.To(text, () => 0, shown => text.VisibleCharacters = (int)shown, text.Characters.Length, seconds: 2);
    }

    private static void BuildButtons(UiRect row)
    {
        row.Button("Music", onClick: () => AudioManager.Current?.PlayMainMenuMusic()).Sized(190, 90);
        row.Button("Scene", Tone.Sky, ToggleGuestScene).Sized(190, 90);
        row.Button("Link", Tone.Coral, OpenLink).Sized(190, 90);
    }

    private static void BuildControls(UiRect row)
    {
        var toggle = row.Toggle();
        toggle.ValueChanged += isOn => Log.Info($"slow motion {isOn}");
        // Scaled time drops to a fifth, while the gear in WorldExhibits and the stick mouse go by
        // unscaled time and keep their pace.
        toggle.ValueChanged += isOn => Time.Scale = isOn ? 0.2f : 1;
        row.Slider().Flex().ValueChanged += value => Log.Info($"slider {value:0.00}");
    }

    private static void BuildPictures(UiRect row)
    {
        var clip = new ClipPlayer("splash");
        row.With(clip).Picture(clip.Picture).Sized(192, 108);
        clip.Prepare();
        // Playing again at each finish makes the clip loop.
        clip.Finished += clip.Play;
        clip.Play();

        // Looks at the stretch where the coin hops, x from -9.3 to -5.3. The view of 4 by 3 and
        // the picture of 160 by 120 have the same shape, so nothing is stretched.
        var closeUp = new Camera { Position = new Vector2(-7.3f, -1.2f), ViewSize = new Vector2(4, 3) };
        row.Picture(closeUp.ToSprite(new Vector2(160, 120)));

        var page = row.Card(Palette.ButterLight).Sized(110, 140);
        page.Text("Page", TextStyle.Small);
        Tween.To(page, () => -60, yaw => page.Rect.Yaw = yaw, 60, 1.5f).BackAndForth();
    }

    private static void BuildGrid(ScrollView list)
    {
        list.Content.AsGrid(new Vector2(170, 100), spacing: 14, columns: 3, padding: 8, fit: Fit.Height);
        foreach (var number in Enumerable.Range(1, 30))
        {
            var tile = list.Content.Group();
            tile.Alpha = number % 5 == 0 ? 0.4f : 1;
            tile.Button($"{number}", Tone.Lilac, () => Log.Info($"tile {number}")).Fill();
        }
    }

    // A shell would choke on this address, so its arriving whole shows that none has read it.
    private static void OpenLink() => App.Host.OpenInBrowser(WebLink.TryParse("https://example.org/?a=$(b);c")!);

    /// <summary>
    /// Unload gives null when there is no guest scene to take away, and only then does the load on
    /// the right run.
    /// </summary>
    private static void ToggleGuestScene() => _ = Stage.Unload(TrialScene.Guest) ?? Stage.Load(TrialScene.Guest);
}
