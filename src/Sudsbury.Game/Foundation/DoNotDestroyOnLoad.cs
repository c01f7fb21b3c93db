namespace Sudsbury.Game.Foundation;

/// <summary>Keeps its object, and everything below it, through every change of scene from its first frame on.</summary>
public sealed class DoNotDestroyOnLoad : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
