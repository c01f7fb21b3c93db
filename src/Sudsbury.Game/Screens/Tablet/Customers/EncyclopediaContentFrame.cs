using static Sudsbury.Game.Screens.EncyclopediaContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>How a collection's row looks in one of its states.</summary>
public class EncyclopediaContentFrame(State frameType) : UiComponent
{
    public State FrameType => frameType;
}
