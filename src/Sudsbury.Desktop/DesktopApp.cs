using System.Runtime.InteropServices;

namespace Sudsbury.Desktop;

/// <summary>Runs a program in a desktop window, from opening its log to its exit code.</summary>
public static class DesktopApp
{
    /// <param name="name">The window's title, and the name of the data folder.</param>
    /// <param name="boot">Sets up the first scene, once the engine is running.</param>
    /// <param name="readAhead">Work that needs neither the window nor the engine, such as reading content, done while the engine starts.</param>
    /// <param name="firstFrameShown">Is called once the first frame is on screen.</param>
    public static int Run(string name, Action boot, Action? readAhead = null, Action? firstFrameShown = null)
    {
        var files = DiskFileStore.ForPlayer(name);
        using var log = new FileLog(files.PathOf(name.ToLowerInvariant() + ".log"));

        // Another thread's crash never reaches the handlers below.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);

        try
        {
            Play(name, boot, readAhead, firstFrameShown, files, log);
            return 0;
        }
        catch (Exception problem) when (problem is CannotStartException or ContentException)
        {
            log.Write(LogLevel.Error, $"{name} cannot start: {problem.Message}");
            return 1;
        }
        catch (Exception crash)
        {
            log.WriteCrash(crash);
            return 2;
        }
    }

    private static void Play(string name, Action boot, Action? readAhead, Action? firstFrameShown, DiskFileStore files, FileLog log)
    {
        using var folderLock = DataFolderLock.Take(files.PathOf(name.ToLowerInvariant() + ".lock"), log);

        // The runtime has its own signal handlers, which SDL's would displace.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        InputTranslator.TurnOffImitatedEvents();

        using var window = new GameWindow(name);

        // The content takes longer to read than the window to open, and the splash opens on black anyway.
        window.PresentBlack();
        firstFrameShown?.Invoke();

        // Read any sooner, the content slows the opening of the window by more than it gains.
        var reading = readAhead is null ? Task.CompletedTask : Task.Run(readAhead);
        using var audio = AudioDevice.TryOpen(log);
        Gamepads.StartListening(log);
        var host = new DesktopHost(files, log, audio?.Mixer);
        log.Write(LogLevel.Info, $"{name} is starting on {RuntimeInformation.OSDescription}, {window.Description}.");

        using var input = new InputTranslator(() => window.Size, host.Input);
        using (var game = new GameLoop(host))
        {
            var loop = new WindowLoop(game, window, input, audio);
            using var terminate = QuitOn(PosixSignal.SIGTERM, loop);
            using var interrupt = QuitOn(PosixSignal.SIGINT, loop);
            using var hangUp = QuitOn(PosixSignal.SIGHUP, loop);
            // Whatever went wrong in the reading is thrown here as itself, and so is told to the player as usual.
            reading.GetAwaiter().GetResult();
            boot();
            loop.Run();
        }

        log.Write(LogLevel.Info, $"{name} has quit.");
    }

    // Quitting in good order lets the game save. A second signal is left to end a game that hangs.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, WindowLoop loop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !loop.IsQuitting;
            loop.RequestQuit();
        });
}
