/*
 * Hides and shows the interface at awkward moments and checks that the recap, the open app and the
 * buttons carry on as before. The keys step through a cycle of three: the first press hides the
 * HUD, the second everything, and the third brings it all back.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

/// <summary>Hiding the interface for a screenshot must leave the game as it was once it shows again.</summary>
public sealed class ScreenshotKeysTests : TabletFixture
{
    /// <summary>Hides the HUD, or everything, for a second, and shows it all again.</summary>
    private void HideForAMoment(bool everything = true)
    {
        Run.PressScreenshotKeys();
        if (everything)
            Run.PressScreenshotKeys();

        // Either way the presses add up to three, a full cycle; the flag only decides whether the
        // second falls before or after the wait.
        Run.RunFor(1);
        if (!everything)
            Run.PressScreenshotKeys();

        Run.PressScreenshotKeys();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_recap_prints_to_its_end_and_stays_open_when_it_was_hidden_halfway(bool everything)
    {
        UntaughtMorning(0);
        Run.Find<HUDManager>().AddMinigameRevenue(1000);
        EndDay();

        // Hidden straight after the day ends, while the recap is still printing.
        HideForAMoment(everything);
        User.WaitForRecap();
        Assert.Equal((true, SubApp.PreviousDayResult), (Run.Find<ResultsPopup>().Object.IsActive, User.Tablet.ActiveSubApp));
    }

    [Fact]
    public void An_app_that_was_open_is_open_still()
    {
        UntaughtMorning(0);
        User.PickUp();
        User.Open(SubApp.Shop);

        HideForAMoment();
        Assert.True(User.Shop.Object.IsActive);

        User.Back();
        Assert.Null(User.Tablet.ActiveSubApp);
    }

    [Fact]
    public void Hidden_buttons_neither_draw_nor_catch_the_pointer()
    {
        UntaughtMorning(0);
        User.PickUp();
        var shop = User.Tablet.GetConfig(SubApp.Shop)!.Button;

        Run.PressScreenshotKeys();
        Run.PressScreenshotKeys();
        Assert.Equal(0, UiGroup.AlphaOf(shop.Rect));
        // The button keeps its place on the screen while hidden, so this click lands where it
        // would otherwise open the shop.
        Run.Click(shop.ScreenCenter);
        Assert.Null(User.Tablet.ActiveSubApp);

        Run.PressScreenshotKeys();
        Assert.Equal(1, UiGroup.AlphaOf(shop.Rect));
    }
}
