namespace Sudsbury.Game.Screens;

/// <summary>One control of the settings screen, bound to one setting while the screen is open.</summary>
public abstract class SettingControlBase : Component
{
    /// <summary>Starts listening to the control's own widget.</summary>
    public abstract void Bind();

    /// <summary>Shows the stored value, without taking that for a change.</summary>
    public abstract void Refresh();

    public abstract void Unbind();

    /// <summary>Writes what the control shows back to its setting.</summary>
    public virtual void Persist()
    {
    }
}
