namespace Sudsbury.Game.Screens;

/// <summary>Puts a tile's mouth back on its portrait whenever the portrait is given another size.</summary>
public sealed class UiRectChangeRelay(CustomerContentFrame frame) : UiComponent
{
    private Vector2 _placedFor = new(float.NaN);

    // Layout comes after late work, so a change of size is seen on the frame after it, which no one can tell.
    protected override void OnLateFrame()
    {
        if (Rect.Size == _placedFor)
            return;

        _placedFor = Rect.Size;
        frame.ApplyMouthPosition();
    }
}
