namespace Sudsbury.Game.Screens;

/// <summary>Left Shift + I hides the HUD, then the whole interface, then shows it all again: for taking screenshots.</summary>
public sealed class UIVisibilityToggle : Component
{
    public const string UiRootName = "----------- UI";

    private VisibilityState _state;

    // Remembered, because a hidden root cannot be found again.
    private SceneObject? _uiRoot;

    private enum VisibilityState
    {
        Normal,
        NoHud,
        NoUi,
    }

    public bool IsShowingEverything => _state == VisibilityState.Normal;

    public static void Install() => new SceneObject(nameof(UIVisibilityToggle)).Add(new UIVisibilityToggle()).Object.KeepAcrossScenes();

    protected override void OnEnabled() => Stage.SceneLoaded += StartAfresh;

    protected override void OnDisabled() => Stage.SceneLoaded -= StartAfresh;

    protected override void OnFrame()
    {
        if (!Devices.Keyboard[Key.LeftShift].IsPressed || !Devices.Keyboard[Key.I].WasPressedThisFrame)
            return;

        _state = _state == VisibilityState.NoUi ? VisibilityState.Normal : _state + 1;
        _uiRoot = _uiRoot.OrNull() ?? Stage.Find(UiRootName);
        _uiRoot?.SetActive(_state != VisibilityState.NoUi);
        if (_state != VisibilityState.NoUi)
            HUDManager.Current?.Object.SetActive(_state == VisibilityState.Normal);
    }

    private void StartAfresh(Scene scene) => (_state, _uiRoot) = (VisibilityState.Normal, null);
}
