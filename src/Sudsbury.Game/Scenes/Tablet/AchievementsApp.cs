/*
 * Fills the page with a scrolling column and hands it to AchievementsScreen, along with the
 * catalogue and a template that builds a blank row. Every row carries both an earned and a locked
 * background, and its entry holds the two objects.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>One long column of achievements, a medal and a line or two each.</summary>
internal static class AchievementsApp
{
    private const float RowHeight = 128;
    private const float RowRadius = 26;
    private const float MedalSize = 112;
    private const float TextLeft = 154;

    public static void Build(AppPage page, AchievementCatalog catalog)
    {
        var list = page.Body.ScrollList(Axis.Vertical, spacing: 14, new Insets(44, 26, 20, 30)).Fill(0, 0, 20, 0);
        page.Root.Add(new AchievementsScreen(catalog, new Template<AchievementContentEntry>(BuildRow), list));
    }

    private static AchievementContentEntry BuildRow(Transform? list)
    {
        // The cast holds only for a UiRect, so the template must be given the list as its parent.
        var row = ((UiRect)list!).Area("Achievement").Tall(RowHeight);
        var group = row.Add(new UiGroup());

        // Flat, with no shadow to show through a faded row.
        var earned = row.Outlined(Palette.PaperLight, RowRadius).Named("Earned");
        var locked = row.Outlined(Palette.Muted.Lighter(0.45f), RowRadius).Named("Locked");
        // At 100 wide and 28 in, the slot shares its centre, 78 from the left, with the icon,
        // which is 112 wide and 22 in.
        var slot = locked.Outlined(Palette.PaperDark, Kit.Round).Named("Medal").Sized(MedalSize - 12).At(Anchor.Left, 28);
        slot.Picture("ui/lock").Sized(48);

        // The name ends 66 below the top of the row and the description starts at 68, so the two
        // lines meet at the middle.
        return row.Add(new AchievementContentEntry
        {
            Group = group,
            Icon = row.Picture().Sized(MedalSize).At(Anchor.Left, 22),
            NameText = row.Text(style: TextStyle.Strong).Aligned(Anchor.BottomLeft).Fill(TextLeft, 14, 40, RowHeight / 2 - 2),
            DescriptionText = row.Text(style: TextStyle.Caption).Aligned(Anchor.TopLeft).Fill(TextLeft, RowHeight / 2 + 4, 40, 10),
            Badge = row.Badge(),
            CompleteBackground = earned.Object,
            IncompleteBackground = locked.Object,
        });
    }
}
