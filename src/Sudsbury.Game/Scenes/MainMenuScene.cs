/*
 * Builds the main menu over the shop front, then hands its chapter text and buttons to a
 * MainMenuController. The overload without arguments supplies the shipped chapters and economy;
 * the other takes them from its caller.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The shop front, with the way into the game.</summary>
public static class MainMenuScene
{
    public static void Build() => Build(GameContent.Shipped.Chapters, GameContent.Shipped.Economy);

    public static void Build(ChaptersCatalog chapters, EconomySO economy)
    {
        ShopFront.Build();
        OverlayBuilder.BuildDialog();

        var canvas = Kit.Canvas("Main Menu", CanvasOrder.Menu);
        var column = canvas.Area("Column").AlongLeft(860, gap: 30);
        column.Picture("menu/logo").At(Anchor.Top, Anchor.Center, y: -250).With(new LogoEntrance());

        // The card is placed from the column's lower edge, and the two smaller buttons sit below
        // it: they reach 26 + 90 = 116, and the card starts at 150.
        var card = column.Panel().Named("Chapter").Sized(540, 262).At(Anchor.Bottom, y: 150);
        var chapter = card.Header(88).Text(style: TextStyle.Strong).Fill(new Insets(26, 8));
        var play = card.Button(MainMenuController.NewGameLabel).Sized(460, 122).At(Anchor.Bottom, y: 28);
        play.Label!.FontSize = TextStyle.Title.Size;
        // Starts out disabled, and nothing in this method enables it; the controller receives it
        // as PrimaryButton.
        play.Interactable = false;

        canvas.Button("Quit", Tone.Paper, QuitButton.HandleClicked).At(Anchor.BottomRight, -40, 36).With(new QuitButton());
        canvas.Add(new MainMenuController(chapters, economy)
        {
            ChapterText = chapter,
            PrimaryButton = play,
            DiscordButton = column.Button("Community", Tone.Sky).Sized(260, 90).At(Anchor.Bottom, -140, 26),
            SteamButton = column.Button("Wishlist", Tone.Coral).Sized(260, 90).At(Anchor.Bottom, 140, 26),
        });
    }
}
