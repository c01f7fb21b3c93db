namespace Sudsbury.Harness;

/// <summary>
/// A phone of one storefront, with its own files, signed in to a cloud slot that other phones may share. Only one phone runs
/// at a time: start the next once the last run is disposed of.
/// </summary>
public sealed class Phone
{
    public Phone(SharedCloudSlot slot, HostPlatform platform = HostPlatform.Android)
    {
        Host = new HeadlessHost { Platform = platform, IsNetworkReachable = true };
        Cloud = new StandInSavedGames(slot, Host);
        Host.SavedGames = Cloud;
    }

    public HeadlessHost Host { get; }

    public StandInSavedGames Cloud { get; }

    public bool IsOnline
    {
        get => Host.IsNetworkReachable;
        set => Host.IsNetworkReachable = value;
    }

    public byte[]? LocalSave
    {
        get => Host.Files.Contents.GetValueOrDefault(SaveFile.Name);
        set
        {
            if (value is null)
                Host.Files.Contents.Remove(SaveFile.Name);
            else
                Host.Files.Contents[SaveFile.Name] = value;
        }
    }

    /// <summary>Boots into the main menu, with the start-up's cloud wait behind it.</summary>
    public GameRun Start(string scene = SceneNames.MainMenu) => new(scene, host: Host);

    /// <summary>Steps until the cloud has answered everything, so that the run can end with nothing in flight.</summary>
    public void Settle(GameRun run, float seconds = 30)
    {
        // What a frame sets off is only called in the next.
        run.Step(2);
        run.RunUntil(() => !Cloud.IsWaiting, seconds);
    }
}
