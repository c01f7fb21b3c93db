namespace Sudsbury.Game.Station;

/// <summary>Keeps an effect under the pointer.</summary>
public sealed class CursorFollowVfx : Component
{
    protected override void OnLateFrame()
    {
        if (PointerHandler.HasAnyDevice)
            Transform.Position = PointerHandler.WorldPosition;
    }
}
