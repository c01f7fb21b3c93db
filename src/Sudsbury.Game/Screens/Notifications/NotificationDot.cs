namespace Sudsbury.Game.Screens;

/// <summary>Shows an object while there is something new to see. The object must not be the component's own.</summary>
public abstract class NotificationDot(SceneObject visual) : Component
{
    public bool IsShown => visual.IsActiveSelf;

    protected abstract bool IsPending { get; }

    protected override void OnCreated() => Refresh();

    protected override void OnEnabled()
    {
        NotificationCenter.OnChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => NotificationCenter.OnChanged -= Refresh;

    protected void Refresh() => visual.SetActive(IsPending);
}
