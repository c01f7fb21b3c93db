namespace Sudsbury.Game.Foundation;

/// <summary>
/// Keeps the save file and its copy in the storefront's cloud in step: the newer one wins, a local save is pushed a moment
/// later, and when both claim the same progress but differ the player chooses. Where the storefront has no cloud it does
/// nothing. It lives on the start-up object for the whole process, and handles every answer on the main thread.
/// </summary>
public sealed partial class CloudSaveCoordinator : Component
{
    public const string CloudSlot = "main_save_v1";
    public const float StartupTimeoutSeconds = 12;
    public const float UploadDebounceSeconds = 5;
    public const float RetryDelaySeconds = 15;

    private ICloudSaveBackend? _backend;
    private bool _active;
    private bool _operationInFlight;
    private bool _initialAttemptFinished;
    private bool _bootstrapReleased;
    private bool _uploadQueued;
    private bool _reconcileBeforeUpload = true;
    private double _uploadAt;
    private double _nextRetryAt;
    private bool _clearPending;

    private static double Now => Time.UnscaledElapsed;

    private static bool IsOnline => App.Host.IsNetworkReachable;

    public static ICloudSaveBackend? CreateBackendForCurrentStore() => StorePlatform.Current switch
    {
        StoreKind.GooglePlay => new PlayGamesCloudBackend(App.Host.SavedGames),
        StoreKind.AppStore => new CloudKitCloudBackend(),
        _ => null,
    };

    /// <summary>Orders by revision, and by modification time when the revisions are equal.</summary>
    public static int CompareRevisions(long leftRevision, long leftModifiedMs, long rightRevision, long rightModifiedMs) =>
        leftRevision != rightRevision ? leftRevision.CompareTo(rightRevision) : leftModifiedMs.CompareTo(rightModifiedMs);

    public static bool ByteArraysMatch(byte[]? left, byte[]? right) =>
        ReferenceEquals(left, right) || (left is not null && right is not null && left.AsSpan().SequenceEqual(right));

    /// <summary>The start-up wait: over once the first attempt has been answered, and after 12 s of real time at most.</summary>
    public IEnumerator<Wait> ReconcileAtStartup()
    {
        _backend ??= CreateBackendForCurrentStore();
        _active = _backend?.IsAvailable ?? false;
        if (!_active)
        {
            _initialAttemptFinished = _bootstrapReleased = true;
            yield break;
        }

        BeginSignIn();
        var deadline = Time.Real + StartupTimeoutSeconds;
        while (!_initialAttemptFinished && Time.Real < deadline)
            yield return Wait.Frame;

        if (!_initialAttemptFinished)
            Log.Warning("[CloudSave] Startup sync timed out; continuing with local save.");

        _bootstrapReleased = true;
    }

    protected override void OnCreated()
    {
        _backend ??= CreateBackendForCurrentStore();
        _active = _backend?.IsAvailable ?? false;
    }

    protected override void OnEnabled()
    {
        SaveSystem.Saved += QueueUpload;
        SaveSystem.Cleared += PushClearedSave;
    }

    protected override void OnDisabled()
    {
        SaveSystem.Saved -= QueueUpload;
        SaveSystem.Cleared -= PushClearedSave;
    }

    protected override void OnFrame()
    {
        if (!_active)
            return;

        TryShowConflictPrompt();
        ReloadIfOwed();
        if (_operationInFlight || _pendingCloudBytes is not null)
            return;

        if (!Backend.IsAuthenticated)
        {
            if (Now >= _nextRetryAt)
                BeginSignIn();
        }
        else if (_reconcileBeforeUpload)
        {
            if (Now >= _nextRetryAt)
                ReadSlot();
        }
        else if (_uploadQueued && Now >= _uploadAt)
        {
            Upload();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!_active)
            return;

        if (!paused)
            (_nextRetryAt, _reconcileBeforeUpload) = (0, true);
        else if (_uploadQueued && !_reconcileBeforeUpload && IsOnline)
            Upload();
    }

    private ICloudSaveBackend Backend => _backend!;

    private bool IsBlocked => _operationInFlight || _pendingCloudBytes is not null;

    private void BeginSignIn()
    {
        if (IsBlocked)
            return;

        if (!IsOnline)
        {
            _initialAttemptFinished = true;
            _nextRetryAt = Now + RetryDelaySeconds;
            return;
        }

        _operationInFlight = true;
        Backend.Authenticate((success, error) =>
        {
            _operationInFlight = false;
            if (IsDestroyed)
                return;

            if (success)
            {
                _reconcileBeforeUpload = true;
                ReadSlot();
                return;
            }

            Log.Warning($"[CloudSave] {Backend.DisplayName} sign-in unavailable: {error}");
            _initialAttemptFinished = true;
            _nextRetryAt = Now + RetryDelaySeconds;
        });
    }
}
