namespace Sudsbury.Game.Station;

/// <summary>A loose piece of lint.</summary>
public sealed class LintItem : Component
{
    public void PickUp() => Object.SetActive(false);
}
