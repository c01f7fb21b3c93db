/*
 * Builds the "play" command, which lets a scripted player run the game headlessly and prints a
 * line for each day closed. The action set in Create turns the options into a host, a play style
 * and an optional starting chapter, then hands over to GuidedPlay or to Play. Play starts the run,
 * attaches the player, bookkeeper and transcript before the first day, and plays on to a target
 * day. The reports at the end read the static SaveSystem and Devices, so they must run while the
 * run is still alive.
 */
using System.CommandLine;

namespace Sudsbury.Workshop.Verbs;

internal static class PlayVerb
{
    /// <summary>
    /// PlayStory gives up once the day number goes past this, so a story that stalls ends in an
    /// error and not in an endless run.
    /// </summary>
    private const int MostStoryDays = 80;

    /// <summary>
    /// The keys are also the values that --style accepts, so the lookup in Create finds an entry
    /// for whatever passes parsing. A style added here becomes available without another change.
    /// </summary>
    private static readonly Dictionary<string, PlayStyle> s_styles = new()
    {
        ["careful"] = PlayStyle.Careful,
        ["sloppy"] = PlayStyle.Sloppy,
        ["frugal"] = PlayStyle.Frugal,
    };

    /// <summary>
    /// IsLoaded is asked first because the player begins at the splash, before a save is there to
    /// be asked about chapters. The story counts as ended when the last chapter in the list is
    /// completed.
    /// </summary>
    private static bool HasStoryEnded => SaveSystem.IsLoaded && SaveSystem.IsChapterCompleted(GameContent.Shipped.Chapters.Items[^1]);

    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play; with --story, how many more after the ending." };
        var story = new Option<bool>("--story") { Description = "Play to the ending, at a person's pace." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var style = new Option<string>("--style") { DefaultValueFactory = _ => "careful" }.AcceptOnlyFromAmong([.. s_styles.Keys]);
        var pointer = new Option<PointerKind>("--pointer")
        {
            Description = "What the player plays with, and nothing else.",
            HelpName = "Mouse|Touch|Pen|Gamepad",
            CustomParser = result =>
            {
                // Names match in any case, and "Gamepad" maps to Hand.Gamepad. VirtualMouse is
                // refused although the enum has it.
                if (TryParsePointer(result.Tokens[0].Value) is { } kind)
                    return kind;

                result.AddError($"'{result.Tokens[0].Value}' is no pointer: say Mouse, Touch, Pen or Gamepad.");
                // This value goes unused, since a parse error keeps the command's action from
                // running.
                return default;
            },
        };
        var date = new Option<DateTime?>("--date") { Description = "The calendar date to play on, for the seasonal events." };
        var transcript = new Option<FileInfo?>("--transcript") { Description = "A file for everything that is said." };
        var guided = new Option<bool>("--guided") { Description = "Play from New Game doing only what the game points at." };
        var from = new Option<string?>("--from") { Description = "Start a new game at this chapter, with the ones before it told." };
        var command = new Command("play", "Has the scripted player play from the splash, and prints a line for each day.")
        {
            days, story, seed, style, pointer, date, transcript, guided, from,
        };

        command.SetAction(parsed =>
        {
            var host = new HeadlessHost { RandomSeed = parsed.GetValue(seed) };
            // The ticks are taken as UTC without conversion, so midnight as typed stays midnight
            // on a machine in any time zone. Without --date the host keeps its own clock.
            host.UtcNow = parsed.GetValue(date) is { } day ? new DateTimeOffset(day.Ticks, TimeSpan.Zero) : host.UtcNow;
            // A guided run returns here, so --story, --style, --transcript and --from have no
            // effect on it; the seed and date still do, through the host.
            if (parsed.GetValue(guided))
                return GuidedPlay.Play(host, parsed.GetValue(days), parsed.GetValue(pointer));

            // --story does two things: it slows the player to a human pace here, and it makes Play
            // go on to the ending.
            var manner = s_styles[parsed.GetRequiredValue(style)] with { Pointer = parsed.GetValue(pointer), HasHumanPace = parsed.GetValue(story) };
            var chapter = parsed.GetValue(from) is { } name ? ChapterStart.Find(name) : null;
            if (parsed.GetValue(from) is not null && chapter is null)
            {
                // Exit code 2 marks a chapter name that was not found, while 1 is what Play
                // returns for a run that failed.
                Console.Error.WriteLine($"There is no chapter '{parsed.GetValue(from)}'. Say one of: {ChapterStart.Names}.");
                return 2;
            }

            // As the other tools do with the folders they write to.
            var transcriptFile = parsed.GetValue(transcript);
            // CreateText does not make a missing folder, and it replaces a file that is already
            // there. Without --transcript both the file and the writer are null.
            transcriptFile?.Directory?.Create();
            using var writer = transcriptFile?.CreateText();
            return Play(host, manner, parsed.GetValue(story), parsed.GetValue(days), writer, chapter);
        });
        return command;
    }

    // A gamepad plays through the game's own virtual mouse.
    private static PointerKind? TryParsePointer(string name) =>
        name.Equals("Gamepad", StringComparison.OrdinalIgnoreCase) ? Hand.Gamepad
        : Enum.TryParse<PointerKind>(name, ignoreCase: true, out var kind) && kind != PointerKind.VirtualMouse ? kind
        : null;

    /// <summary>For a gamepad, what it was used for, and that nothing else was.</summary>
    public static void PrintGamepadUse(Hand hand)
    {
        if (!hand.HoldsGamepad)
            return;

        Console.WriteLine($"Gamepad: {string.Join(", ", hand.GamepadUse.OrderByDescending(use => use.Value).Select(use => $"{use.Key} {use.Value}x"))}.");
        // VirtualMouse is left out of this list, which frees it to stand for "none" when no other
        // device is present.
        var others = new[] { PointerKind.Mouse, PointerKind.Touch, PointerKind.Pen }.Where(kind => Devices.Pointer(kind) is not null);
        Console.WriteLine($"Other pointers seen by the game: {string.Join(", ", others.DefaultIfEmpty(PointerKind.VirtualMouse).Select(kind => kind == PointerKind.VirtualMouse ? "none" : kind.ToString()))}.");
    }

    /// <summary>
    /// Returns 0 when the run reaches its target day and 1 for any exception, including one thrown
    /// while launching. The seed is printed with the failure so that the same run can be started
    /// again.
    /// </summary>
    private static int Play(HeadlessHost host, PlayStyle style, bool toTheEnding, int days, TextWriter? transcript, ChapterSO? from)
    {
        try
        {
            using var run = from is null ? GameRun.Launch(host) : new GameRun(prepareSave: () => ChapterStart.Prepare(from), host: host);
            var player = new ShopPlayer(run, style);
            var books = new Bookkeeper(run, player);
            books.DayClosed += Console.WriteLine;
            if (transcript is not null)
                _ = new Transcript(run, transcript);

            Console.WriteLine(DayReport.Heading);
            // A run that starts at a chapter opens on a later day, and the days before it were not
            // played. Opening on day 5 gives 4 here.
            var daysBefore = from is null ? 0 : SaveSystem.Data.CurrentDay - 1;
            // The target is the first day not to be played. From day 5 with --days 3 it is 4 + 3 +
            // 1 = 8, so days 5, 6 and 7 are played. Without --story at least one day is played,
            // even if --days is left out. With --story the count starts from the day the story
            // ended, and zero extra days is allowed: an ending on day 40 gives 41.
            player.PlayUntilDay((toTheEnding ? PlayStory(player) : daysBefore) + Math.Max(days, toTheEnding ? 0 : 1) + 1);
            if (toTheEnding)
            {
                // These reports come after the extra days, so purchases and visits made after the
                // ending count in them too.
                PrintThePace(books.Days);
                PrintWhatWasMissed();
                PrintSoundsNeverHeard(run.Log);
            }

            PrintGamepadUse(player.Hand);
            foreach (var warning in run.Log.Warnings.Distinct())
                Console.WriteLine($"Warning: {warning}");

            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Seed {host.RandomSeed} failed: {failure}");
            return 1;
        }
    }

    /// <summary>Answers the day on which the story ended.</summary>
    private static int PlayStory(ShopPlayer player)
    {
        // Stops at the ending or on reaching day 81, whichever is first. The day is read only once
        // a save is loaded.
        player.PlayUntil(() => HasStoryEnded || SaveSystem.IsLoaded && SaveSystem.CurrentDayNumber > MostStoryDays);
        // PlayUntil can stop for either reason, so the ending is checked again. A story that ends
        // just as the limit is passed still counts as finished.
        if (!HasStoryEnded)
            throw new TimeoutException($"The story has not ended after {MostStoryDays} days.");

        Console.WriteLine($"The story ended on day {SaveSystem.CurrentDayNumber}, after {Time.Real / 3600:F1} hours.");
        return SaveSystem.CurrentDayNumber;
    }

    /// <summary>Whether there was something new to buy most evenings, and when the shop ran out of things to sell.</summary>
    private static void PrintThePace(IReadOnlyList<DayReport> days)
    {
        var shopping = days.Count(day => day.Purchases.Any(item => !item.IsEventItem));
        // The percentage is whole-number division and rounds down, so 2 of 3 evenings gives 66.
        // Math.Max keeps a run without closed days from dividing by zero.
        Console.WriteLine($"Played {days.Sum(day => day.Minutes) / 60:F1} hours and earned {Money.Format(days.Sum(day => day.EarnedCents))}; "
            + $"something new was bought on {shopping} of {days.Count} evenings ({100 * shopping / Math.Max(1, days.Count)}%).");

        var left = GameContent.Shipped.Shop.Items.Where(item => !item.IsEventItem && !SaveSystem.IsOwned(item)).ToList();
        // Null if no ordinary item was bought during this run, which leaves the day and chapter
        // blank in the message below.
        var lastBuy = days.LastOrDefault(day => day.Purchases.Any(item => !item.IsEventItem));
        Console.WriteLine(left.Count > 0
            ? $"The shop still had {left.Count} things to sell."
            : $"The shop was bought out on day {lastBuy?.Day}, in {lastBuy?.Chapter}.");
    }

    private static void PrintSoundsNeverHeard(RecordedLog log)
    {
        // The key is what follows the first colon and the one character after it, so "x: bell"
        // gives "bell". Keys are compared without regard to case.
        var heard = log.Lines
            .Select(line => line.Message)
            .Where(message => message.StartsWith(AudioManager.OneShotLogPrefix) || message.StartsWith(AudioManager.LoopLogPrefix))
            .Select(message => message[(message.IndexOf(':') + 2)..])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var unheard = SoundBank.Shipped.Effects.Keys.Where(key => !heard.Contains(key));
        Console.WriteLine($"Sounds never heard: {string.Join(", ", unheard.DefaultIfEmpty("none"))}");
    }

    private static void PrintWhatWasMissed()
    {
        var content = GameContent.Shipped;
        Print("Visits missed", content.All<OrderSO>().Where(order => order.IsStory && !SaveSystem.IsOrderCompleted(order)));
        Print("Cinematics missed", content.Cinematics.Items.Where(cinematic => !SaveSystem.HasSeenCinematic(cinematic)));
        // Event items are listed here as well, whereas PrintThePace leaves them out of what the
        // shop still had to sell.
        Print("Items not bought", content.All<ShopItemSO>().Where(item => !SaveSystem.IsOwned(item)));
        Print("Achievements missed", content.Achievements.Items.Where(achievement => !SaveSystem.IsAchievementCompleted(achievement)));

        // Only story values with these two endings are outcomes of a rivalry. If there are none,
        // the line says "fair".
        var outcomes = SaveSystem.Data.StoryValues.Where(flag => flag.Key.EndsWith(".winner") || flag.Key.EndsWith(".method"));
        Console.WriteLine($"Rivalries: {string.Join(", ", outcomes.Select(flag => $"{flag.Key}={flag.Value}").DefaultIfEmpty("fair"))}");

        static void Print(string what, IEnumerable<DataAsset> assets) =>
            Console.WriteLine($"{what}: {string.Join(", ", assets.Select(asset => asset.Name).DefaultIfEmpty("none"))}");
    }
}
