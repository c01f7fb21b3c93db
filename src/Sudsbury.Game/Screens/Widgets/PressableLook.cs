/*
 * Restyles a button from its control's state, once on creation and then at each StateChanged, with
 * nothing running per frame.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Sinks a button's face onto its lip while it is pressed, and flattens it while it is disabled.</summary>
public sealed class PressableLook(Control control, Box face, Box lip) : Component
{
    private Vector2 _restPosition;

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    public Image? Shine { get; set; }

    public Box Lip => lip;

    protected override void OnCreated()
    {
        // Each state is placed from this one captured position, so repeated presses cannot add up;
        // the face must already be at rest here.
        _restPosition = face.Rect.AnchoredPosition;
        control.StateChanged += Show;
        Show(control.State);
    }

    private void Show(ControlState state)
    {
        var isEnabled = state != ControlState.Disabled;
        var depth = state switch { ControlState.Pressed => 0.8f, ControlState.Disabled => 0.5f, _ => 0 };
        // With the face resting at y 10 and the lip at 0, pressed gives 2 and disabled 5.
        face.Rect.AnchoredPosition = Vector2.Lerp(_restPosition, lip.Rect.AnchoredPosition, depth);
        face.OutlineColor = isEnabled ? Palette.Ink : Palette.Muted;
        lip.Enabled = isEnabled;
        Shine?.Enabled = isEnabled;
        Label?.Color = isEnabled ? Palette.Ink : Palette.SoftInk;
        Icon?.Alpha = isEnabled ? 1 : 0.4f;
    }
}
