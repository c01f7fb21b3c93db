/*
 * Lays out the credits as two cards side by side, the team on the left and the thanks on the
 * right, with one row for each entry of s_thanks. Nothing changes once it is built, so no
 * component goes on the page's root.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>Who made the game, and what it stands on.</summary>
internal static class CreditsApp
{
    private static readonly (string Name, string Use)[] s_thanks =
    [
        (".NET and C#", "Everything runs on them"),
        ("SDL, through SDL3-CS", "The window, input and sound"),
        ("Skia, through SkiaSharp", "Every pixel"),
        ("Svg.Skia and Skottie", "Pictures, still and moving"),
        ("HarfBuzz", "Letters in their places"),
        ("Inter, by Rasmus Andersson", "The letters themselves"),
        ("YamlDotNet", "Orders, prices and gossip"),
        ("Serilog", "The shop's diary"),
        ("xUnit and CsCheck", "Checking the pockets"),
    ];

    public static void Build(AppPage page)
    {
        var team = page.Body.Card().AlongLeft(600, gap: 44, ends: 40);
        team.Header(270, Palette.SkyLight).Picture("room/basket").Fill(26);
        // The title fills 284 to 360 from the top of the card, and the text below it starts at
        // 362.
        team.Text("Sudsbury", TextStyle.Title).AlongTop(76, gap: 284);
        team.Text("Designed, written, drawn, scored and programmed by\n<b>the Sudsbury team</b>", TextStyle.Body with { Size = 30 })
            .AlongTop(124, gap: 362, ends: 44);
        team.Text("Thank you for playing.\nLeave the top window open.", TextStyle.Caption).AlongBottom(80, gap: 26, ends: 44);

        // The left card ends at 44 + 600 = 644, which leaves 32 between the two.
        var thanks = page.Body.Card().Fill(676, 40, 44, 40);
        thanks.Header(88, Palette.MintLight).Text("With thanks to the makers of", TextStyle.Strong);
        var list = thanks.Area("Thanks").Fill(24, 102, 24, 18).AsColumn();
        foreach (var (index, (name, use)) in s_thanks.Index())
        {
            // Rows have no height of their own but share the column, so another entry makes them
            // all lower. Odd rows are papered, to guide the eye across.
            var row = list.Patch(index % 2 == 0 ? Color.Clear : Palette.Paper, radius: 16).Flex();
            row.Text(name, TextStyle.Strong with { Size = 29 }).Aligned(Anchor.Left).Fill(new Insets(20, 0));
            row.Text(use, TextStyle.Caption).Aligned(Anchor.Right).Fill(new Insets(20, 0));
        }
    }
}
