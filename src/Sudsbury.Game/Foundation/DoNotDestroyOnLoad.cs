namespace Sudsbury.Game.Foundation;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DoNotDestroyOnLoad : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
