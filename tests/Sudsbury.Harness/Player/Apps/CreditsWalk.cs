/*
 * Checks that the tablet has a credits screen and that it is active once opened. Nothing is
 * changed, so CheckAfterRestart returns no lines and has nothing to fail on.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Opens the credits, which have nothing to press and nothing to keep.</summary>
public sealed class CreditsWalk : AppWalk
{
    public override SubApp App => SubApp.Credits;

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        var screen = user.Tablet.GetSubAppScreen(App) ?? throw Broken("The tablet has no credits");
        if (!screen.IsActive)
            throw Broken("The credits did not open");

        yield return "opened, with nothing to press";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run) => [];
}
