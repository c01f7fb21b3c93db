namespace Sudsbury.Game.People;

/// <summary>Crosses the window slowly, and comes round again behind the wall.</summary>
public sealed class DriftingCloud(float left, float right, float speed) : Component
{
    protected override void OnFrame()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = left + Calc.Wrap(position.X - left + speed * Time.Delta, right - left) };
    }
}
