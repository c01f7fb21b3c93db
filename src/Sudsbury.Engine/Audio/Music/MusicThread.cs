using System.Collections.Concurrent;

namespace Sudsbury.Engine.Audio;

/// <summary>
/// The one thread that performs every piece that is playing. It is made once, so that starting a piece never waits for
/// a new thread, and it takes turns between pieces, so that one fading out and one fading in both keep ahead.
/// </summary>
internal static class MusicThread
{
    // Long enough to idle cheaply, short against the couple of seconds that each piece has in hand.
    private const int NapMilliseconds = 20;

    private static readonly ConcurrentQueue<MusicStream> s_arriving = [];
    private static readonly AutoResetEvent s_woken = new(initialState: false);
    private static readonly Lazy<Thread> s_thread = new(() =>
    {
        var thread = new Thread(Run) { Name = "Music", IsBackground = true };
        thread.Start();
        return thread;
    });

    /// <summary>Makes the thread before the first piece wants it.</summary>
    public static void Prepare() => _ = s_thread.Value;

    public static void Perform(MusicStream stream)
    {
        s_arriving.Enqueue(stream);
        Prepare();
        s_woken.Set();
    }

    private static void Run()
    {
        List<MusicStream> playing = [];
        while (true)
        {
            while (s_arriving.TryDequeue(out var arrived))
                playing.Add(arrived);

            var rendered = false;
            foreach (var stream in playing)
                rendered |= stream.TryKeepAhead();

            playing.RemoveAll(stream => stream.IsFinished);
            if (!rendered)
                s_woken.WaitOne(NapMilliseconds);
        }
    }
}
