using System.CommandLine;

namespace Sudsbury.Workshop.Verbs;

/// <summary>Walks through every app of the tablet by pointer, restarts on the same save, and checks what stayed.</summary>
internal static class AppsVerb
{
    public static Command Create()
    {
        // Inside the winter fair, so that the shop has an event tab and the calendar a purse.
        var date = new Option<DateTime>("--date") { DefaultValueFactory = _ => new DateTime(2026, 12, 28), Description = "The calendar date of the walk." };
        var command = new Command("apps", "Has the scripted player use every control of every app, then restarts and checks the shop kept it.") { date };
        command.SetAction(parsed => Walk(parsed.GetValue(date)));
        return command;
    }

    private static int Walk(DateTime date)
    {
        try
        {
            var host = new HeadlessHost { UtcNow = new DateTimeOffset(date.Ticks, TimeSpan.Zero) };
            using (var run = OpenShop(host, firstTime: true))
            {
                var user = new TabletUser(new Hand(run));
                foreach (var walk in AppWalk.All)
                {
                    user.PickUp();
                    user.Open(walk.App);
                    foreach (var line in walk.Use(user, run))
                        Console.WriteLine($"{walk.App}: {line}");

                    CloseTablet(user);
                }
            }

            using (var run = OpenShop(host, firstTime: false))
            {
                var user = new TabletUser(new Hand(run));
                foreach (var walk in AppWalk.All)
                {
                    foreach (var line in walk.CheckAfterRestart(user, run))
                        Console.WriteLine($"{walk.App} after the restart: {line}");

                    CloseTablet(user);
                }
            }

            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The walk through the apps failed: {failure}");
            return 1;
        }
    }

    // Only the first start prepares the save, so that the second shows only what the save kept.
    private static GameRun OpenShop(HeadlessHost host, bool firstTime) => GameRun.OpenShop(() =>
    {
        if (!firstTime)
            return;

        (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (12, true);
        foreach (var walk in AppWalk.All)
            walk.Prepare();
    }, host);

    private static void CloseTablet(TabletUser user)
    {
        while (TabletUser.IsOpen)
            user.Back();
    }
}
