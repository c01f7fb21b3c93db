namespace Sudsbury.Game.Floor;

/// <summary>A lamp, a dial or a dose in a drawer: a part of a machine that only shows how things stand.</summary>
/// <param name="show">Poses the part, late in every frame.</param>
public sealed class Indicator(Action show) : Component
{
    protected override void OnLateFrame() => show();
}
