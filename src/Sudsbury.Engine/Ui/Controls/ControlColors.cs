/*
 * Pairs four control states with four colours; a state without an arm of its own, Normal included,
 * gets the Normal colour.
 */
namespace Sudsbury.Engine.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The colour of a control's face in each state.</summary>
public readonly record struct ControlColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public Color this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
