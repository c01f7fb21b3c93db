using Sudsbury.Trial;

namespace Sudsbury.Tests.Engine;

/// <summary>Each run boots in the process that the last one quit, so anything left behind shows as a difference.</summary>
public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_trial_and_another_seed_does_not()
    {
        var first = PlayTrial(seed: 1);

        Assert.NotEqual(first, PlayTrial(seed: 2));
        Assert.Equal(first, PlayTrial(seed: 1));
    }

    [Fact]
    public void The_game_boots_quits_and_boots_again_into_the_same_run() => Assert.Equal(PlayGame(), PlayGame());

    private static List<string> PlayTrial(int seed)
    {
        using var run = new HeadlessRun(new HeadlessHost { RandomSeed = seed });
        TrialScene.Boot();
        return Fiddle(run);
    }

    private static List<string> PlayGame()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        var record = Fiddle(run);
        SaveSystem.Save();
        return [.. record, .. run.Host.Files.Contents.Values.Select(Convert.ToBase64String)];
    }

    /// <summary>Clicks and drags all over the screen, and answers where everything was after each go.</summary>
    private static List<string> Fiddle(HeadlessRun run)
    {
        var hand = new Random(7);
        List<string> record = [];
        for (var i = 0; i < 30; i++)
        {
            run.Click(Somewhere());
            run.Drag(Somewhere(), Somewhere(), frames: 4);
            record.AddRange(Stage.FindAll<Renderer>().Select(renderer => $"{renderer.Name} {renderer.Bounds}"));
            record.AddRange(Stage.FindAll<Label>().Select(label => $"{label.Text} {label.Rect.Position}"));
        }

        return [.. record, .. run.Log.Lines.Select(line => line.Message)];

        Vector2 Somewhere() => new(hand.Next(Screen.Width), hand.Next(Screen.Height));
    }
}
