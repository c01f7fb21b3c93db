namespace Sudsbury.Game.Screens;

/// <summary>The sticker app. The badges of stickers seen while it was open stop being new when it closes.</summary>
public sealed class StickersScreen : Component
{
    protected override void OnEnabled() => NotificationCenter.BeginSession();

    protected override void OnDisabled() => NotificationCenter.EndSession();
}
