namespace Sudsbury.Game.Screens;

/// <summary>
/// The sticker book: the contents and the first page on spread 0, two pages on every later spread, and a sheet that turns
/// about the spine between them. It opens where it was last left, for as long as the game runs.
/// </summary>
public sealed class PageFlipController : Component
{
    public const int StickersPerPage = 6;

    private static int s_lastViewedSpread;

    private List<StickerSO> _allStickers = [];
    private Tween? _flipTween;

    static PageFlipController() => StaticState.OnReset(() => s_lastViewedSpread = 0);

    public required StickerCatalog Catalog { get; init; }

    public StickerbookTocPage? TocPage { get; init; }

    public StickerPageView? LeftPage { get; init; }

    public StickerPageView? RightPage { get; init; }

    /// <summary>The turning sheet, which covers one half of the book.</summary>
    public UiRect? FlipRoot { get; init; }

    public StickerPageView? FlipFront { get; init; }

    /// <summary>Drawn mirrored, so that it reads the right way round once the sheet has turned over.</summary>
    public StickerPageView? FlipBack { get; init; }

    public Button? PrevHotspot { get; init; }

    public Button? NextHotspot { get; init; }

    public float FlipDuration { get; init; } = 0.5f;

    /// <summary>A line of the contents turns the pages this much faster, however far it goes.</summary>
    public float TocFlipFactor { get; init; } = 0.5f;

    public Ease FlipEase { get; init; } = Ease.InOutCubic;

    public Sprite? LeftPageSprite { get; init; }

    public Sprite? RightPageSprite { get; init; }

    /// <summary>How far each page stands off the spine. The sheet crosses from this gap on one side to the same on the other.</summary>
    public float SpineGap { get; init; } = 20;

    public static int LastViewedSpread => s_lastViewedSpread;

    public int CurrentSpread { get; private set; }

    public int TargetSpread { get; private set; }

    public bool IsFlipping { get; private set; }

    public int SpreadCount { get; private set; }

    public IReadOnlyList<StickerSO> AllStickers => _allStickers;

    public static int PageCountFor(int stickers) => (stickers + StickersPerPage - 1) / StickersPerPage;

    /// <summary>The contents take the left of the first spread, so an odd number of pages still needs a spread more.</summary>
    public static int SpreadCountFor(int stickers) => (PageCountFor(stickers) + 1) / 2 + 1;

    /// <summary>The spread whose pages hold the category's first sticker; 0 for a category with none.</summary>
    public int CategoryToSpreadIndex(StickerCategory category)
    {
        var first = _allStickers.FindIndex(sticker => sticker.Category == category);
        return first < 0 ? 0 : (first / StickersPerPage + 1) / 2;
    }

    public IReadOnlyList<StickerSO> StickersOnPage(int page) =>
        page < 0 ? [] : [.. _allStickers.Skip(page * StickersPerPage).Take(StickersPerPage)];

    public void OnPrevClicked()
    {
        if (!IsFlipping && CurrentSpread > 0)
            StartFlip(CurrentSpread - 1, FlipDuration);
    }

    public void OnNextClicked()
    {
        if (!IsFlipping && CurrentSpread < SpreadCount - 1)
            StartFlip(CurrentSpread + 1, FlipDuration);
    }

    public void OnTocCategoryClicked(int spread)
    {
        if (!IsFlipping && spread != CurrentSpread)
            StartFlip(spread, FlipDuration * TocFlipFactor);
    }

    public void StartFlip(int toSpread, float duration)
    {
        if (FlipRoot is not { } sheet || FlipFront is not { } front || FlipBack is not { } back)
        {
            Log.Warning("[Flip] Flip rig not wired: StickersApp.Build makes the turning sheet and its two faces.");
            return;
        }

        StickerFoil.HoldStill();
        AudioManager.Current?.PlaySfx(Sounds.PageTurn);
        IsFlipping = true;
        TargetSpread = toSpread;
        var forward = CurrentSpread < toSpread;
        var gap = MathF.Max(0, SpineGap);
        PlaceSheet(sheet, forward, gap, spineEdge: gap);
        (sheet.Yaw, sheet.LocalRotation, sheet.LocalScale) = (0, 0, Vector2.One);

        var frontPage = forward ? 2 * CurrentSpread : 2 * CurrentSpread - 1;
        var backPage = forward ? 2 * toSpread - 1 : 2 * toSpread;
        if (frontPage >= 0)
            ConfigurePageView(front, frontPage, forward ? RightPageSprite : LeftPageSprite);

        if (backPage >= 0)
            ConfigurePageView(back, backPage, forward ? LeftPageSprite : RightPageSprite);

        front.Object.SetActive(frontPage >= 0);
        back.Object.SetActive(false);
        sheet.Object.SetActive(true);
        LayOutBeneathSheet(forward, toSpread);

        _flipTween?.Kill();
        var total = forward ? 180f : -180f;
        var turnedOver = false;
        _flipTween = Tween.Animate(sheet, duration, () => 0f, (_, eased) =>
            {
                var t = Calc.Clamp01(eased);
                sheet.Yaw = total * t;
                if (gap > 0)
                    PlaceSheet(sheet, forward, gap, spineEdge: gap - 2 * gap * t);

                if (turnedOver || t < 0.5f)
                    return;

                turnedOver = true;
                front.Object.SetActive(false);
                back.Object.SetActive(true);
            })
            .Eased(FlipEase).Unscaled().LinkedTo(this).OnComplete(FinishFlip);
    }

    public void ShowSpread(int spread)
    {
        TocPage?.Object.SetActive(spread == 0);
        LeftPage?.Object.SetActive(spread != 0);
        RightPage?.Object.SetActive(true);
        ConfigurePageView(RightPage, 2 * spread, RightPageSprite);
        if (2 * spread - 1 >= 0)
            ConfigurePageView(LeftPage, 2 * spread - 1, LeftPageSprite);

        UpdateHotspotInteractability(spread);
    }

    public void ConfigurePageView(StickerPageView? view, int pageIndex, Sprite? background)
    {
        if (view is null)
            return;

        view.SetBackground(background);
        view.Configure(StickersOnPage(pageIndex), SaveSystem.HasStickerEncountered, viewport: null);
    }

    public void HideFlipPage()
    {
        FlipFront?.Object.SetActive(false);
        FlipBack?.Object.SetActive(false);
        if (FlipRoot is not { } sheet)
            return;

        sheet.Object.SetActive(false);
        (sheet.Yaw, sheet.LocalRotation, sheet.LocalScale) = (0, 0, Vector2.One);
    }

    public void UpdateHotspotInteractability(int spread)
    {
        SetHotspotEnabled(PrevHotspot, spread > 0);
        SetHotspotEnabled(NextHotspot, spread < SpreadCount - 1);
    }

    public static void SetHotspotEnabled(Button? button, bool enabled)
    {
        if (button is null)
            return;

        button.Interactable = enabled;
        if (button.Object.Get<Graphic>() is { } image)
            image.BlocksPointer = enabled;
    }

    protected override void OnEnabled()
    {
        StickerFoil.LetGo();
        _allStickers = [.. Catalog.Items.Where(sticker => sticker is not null).OrderBy(sticker => sticker.Category)];
        SpreadCount = SpreadCountFor(_allStickers.Count);
        if (TocPage is { } toc)
        {
            toc.Initialize(CategoryToSpreadIndex, SaveSystem.HasStickerEncountered);
            toc.CategoryClicked += OnTocCategoryClicked;
            toc.Refresh();
        }

        PrevHotspot?.SetAction(OnPrevClicked);
        NextHotspot?.SetAction(OnNextClicked);
        CurrentSpread = TargetSpread = s_lastViewedSpread;
        HideFlipPage();
        ShowSpread(CurrentSpread);
    }

    // Put away in the middle of a turn, the book is left lying open where the turn was going.
    protected override void OnDisabled()
    {
        TocPage?.CategoryClicked -= OnTocCategoryClicked;
        PrevHotspot?.SetAction(null);
        NextHotspot?.SetAction(null);
        _flipTween?.Kill();
        Settle();
    }

    protected override void OnDestroyed() => _flipTween?.Kill();

    /// <summary>Forward, the sheet hinges on its left edge over the right half; back, on its right edge over the left half.</summary>
    private static void PlaceSheet(UiRect sheet, bool forward, float gap, float spineEdge)
    {
        // It keeps its width as it slides, so that it comes to rest exactly over the page on the other side.
        sheet.SetAnchors(new Vector2(forward ? 0.5f : 0, 0), new Vector2(forward ? 1 : 0.5f, 1));
        sheet.Pivot = new Vector2(forward ? 0 : 1, 0.5f);
        var shift = spineEdge - gap;
        if (forward)
            sheet.SetOffsets(new Vector2(gap + shift, 0), new Vector2(shift, 0));
        else
            sheet.SetOffsets(new Vector2(-shift, 0), new Vector2(-gap - shift, 0));
    }

    private void LayOutBeneathSheet(bool forward, int toSpread)
    {
        if (forward)
        {
            ConfigurePageView(RightPage, 2 * toSpread, RightPageSprite);
            return;
        }

        TocPage?.Object.SetActive(toSpread == 0);
        LeftPage?.Object.SetActive(toSpread != 0);
        if (toSpread > 0)
            ConfigurePageView(LeftPage, 2 * toSpread - 1, LeftPageSprite);
    }

    private void FinishFlip()
    {
        Settle();
        ShowSpread(CurrentSpread);
    }

    private void Settle()
    {
        _flipTween = null;
        StickerFoil.LetGo();
        IsFlipping = false;
        CurrentSpread = s_lastViewedSpread = TargetSpread;
        HideFlipPage();
    }
}
