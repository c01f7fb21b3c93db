namespace Sudsbury.Game.Screens;

/// <summary>Left Shift + I hides the HUD, then the whole interface, then shows it all again: for taking screenshots.</summary>
public sealed class UIVisibilityToggle : Component
{
    public const string UiRootName = "----------- UI";

    private VisibilityState _state;

    // Looked for once a scene, not at every press.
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
        Show(_uiRoot, _state != VisibilityState.NoUi);
        Show(HUDManager.Current?.Object, _state == VisibilityState.Normal);
    }

    // Faded out rather than switched off, so that whatever is under way there goes on unseen: switching it off would end
    // the routines of everything below, and call each screen's farewell as though it had been closed.
    private static void Show(SceneObject? interface_, bool isShown)
    {
        if (interface_ is not null)
            (interface_.Get<UiGroup>() ?? interface_.Add(new UiGroup())).Show(isShown ? 1 : 0);
    }

    private void StartAfresh(Scene scene) => (_state, _uiRoot) = (VisibilityState.Normal, null);
}
