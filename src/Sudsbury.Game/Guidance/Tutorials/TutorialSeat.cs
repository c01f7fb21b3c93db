namespace Sudsbury.Game.Guidance;

/// <summary>
/// Where the tutorial note sits while it points at something on this screen, for a screen that leaves neither edge of the
/// view free to read past. The note takes the place's middle and its width.
/// </summary>
public sealed class TutorialSeat(UiRect place) : Component
{
    public UiRect Place => place;
}
