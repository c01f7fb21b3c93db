/*
 * Lays out the podcast page as two cards, a shelf of episodes and a player, and gives their parts
 * to a PodcastsScreen. BuildRow is passed as a template, so a row is made only when the screen
 * asks for one. The labels on the player start without words, and both notices are handed over as
 * objects for the screen to control.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The episodes heard so far down the left, and the chosen one with its replay button on the right.</summary>
internal static class PodcastsApp
{
    private const float Margin = 40;
    private const float ListWidth = 900;
    private const float RowHeight = 112;

    public static void Build(AppPage page, CinematicsCatalog catalog)
    {
        var shelf = page.Body.Card().AlongLeft(ListWidth, gap: 44, ends: Margin);
        var list = shelf.Area("Episodes").Fill(14, 14, 0, 14).ScrollList(Axis.Vertical, spacing: 14, new Insets(28, 24, 28, 24));
        // A child of the shelf and not of the list, so it does not count among the episode rows
        // and can stand in the middle of the card.
        var empty = shelf.Text("No episodes heard yet.\nThe podcast comes on with the shop.", TextStyle.Caption with { Size = 30 }).Fill(40);

        // The shelf ends at 44 + 900 = 944, and the further 28 is the gap between the two cards.
        var player = page.Body.Card().Fill(ListWidth + 44 + 28, Margin, 44, Margin);
        player.Header(230, Palette.LilacLight).Picture("apps/podcasts").Sized(190);
        // The player is stacked by hand: the header ends at 230, the name runs from 248 to 310 and
        // the tagline from 314 to 398. Making one taller means moving those below it.
        var name = player.Text(style: TextStyle.Heading).AlongTop(62, gap: 248, ends: 30);
        var tagline = player.Text(style: TextStyle.Caption with { Size = 28 }).AlongTop(84, gap: 314, ends: 30);
        var replay = player.Button("Replay", Tone.Mint).Sized(300, 96).At(Anchor.Bottom, 0, 96);
        var busy = player.Text("Not while someone's waiting on their washing.", TextStyle.Caption).AlongBottom(64, gap: 18, ends: 26);

        page.Root.Add(new PodcastsScreen(catalog, new Template<PodcastContentEntry>(BuildRow), list)
        {
            NameLabel = name,
            TaglineLabel = tagline,
            ReplayButton = replay,
            BusyNotice = busy.Object,
            EmptyNotice = empty.Object,
        });
    }

    private static PodcastContentEntry BuildRow(Transform? list)
    {
        var button = ((UiRect)list!).Tile(Tone.Paper, radius: 24).Named("Episode").Tall(RowHeight);
        var face = button.Face!;
        // Starts hidden, so a new row looks unchosen until something shows its frame.
        var selected = face.Frame(radius: 24, Palette.MintDark, width: 8).Named("Selected").Hidden();
        return button.Rect.Add(new PodcastContentEntry
        {
            Button = button,
            Icon = face.Picture("apps/podcasts").Sized(76).At(Anchor.Left, 18),
            NameText = face.Text(style: TextStyle.Strong).Aligned(Anchor.Left).Fill(116, 0, 24, 0),
            SelectedFrame = selected.Object,
        });
    }
}
