/*
 * Drives a whole station with a simulated gamepad and watches the on-screen cursor and the garment
 * it carries. The constructor begins a run with two soiled garments and wraps it in a hand; every
 * test moves that hand, then reads the pointer, the cursor manager and the host. The static
 * properties look these up afresh at each use, so they depend on the run being alive.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Floor;

public sealed class GamepadCarryingTests : IDisposable
{
    private readonly StationRun _run = new();
    private readonly List<Pickupable> _garments;
    private readonly Hand _hand;

    public GamepadCarryingTests()
    {
        _garments = _run.Begin(Soiled(Shirt), Soiled(Towel));
        _hand = new Hand(_run, Hand.Gamepad);
    }

    private static GamepadPointer Pointer => Stage.FindFirst<GamepadPointer>()!;

    private static CursorManager Hands => CursorManager.Current!;

    private static Image Cursor => Pointer.Object.GetInChildren<Image>()!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_cursor_points_presses_and_holds_with_the_tip_of_each_hand_on_the_cursor()
    {
        _hand.MoveTo(new Vector2(960, 1000));
        Assert.Equal((Hands.DefaultCursorTexture, Pointer.Position, false), (Pointer.CursorPicture, Cursor.Rect.Position, _run.Host.CursorVisible));

        _hand.Press();
        Assert.Same(Hands.ClickedCursorTexture, Pointer.CursorPicture);
        _hand.Release();
        Assert.Same(Hands.DefaultCursorTexture, Pointer.CursorPicture);

        _hand.PickUp(_garments[^1]);
        _hand.MoveTo(new Vector2(700, 500));
        Assert.Equal((Hands.ClothingHoldCursorTexture, Pointer.Position), (Pointer.CursorPicture, Cursor.Rect.Position));
        Assert.Equal(Hands.ClothingHoldCursorTexture.PixelSize, Cursor.Rect.Size);
    }

    [Fact]
    public void A_gamepad_pulled_out_in_mid_carry_puts_the_garment_down_and_once_plugged_in_again_goes_on_where_it_was()
    {
        var (garment, washer) = (_garments[^1], _run.Station.WasherZone);
        _hand.PickUp(garment);
        // The button goes down again and is not released before the unplugging, so the step that
        // follows has to end both the carry and the press.
        _hand.Press();
        _hand.MoveTo(Camera.Main.WorldToScreen(washer.Transform.Position) + new Vector2(0, 300));
        var where = Pointer.Position;

        _hand.Plug(false);
        _run.Step();
        Assert.Equal((false, false, true), (garment.IsHeld, GamepadPointer.IsActive, _run.Host.CursorVisible));
        Assert.False(PointerHandler.IsPressed);
        // A dropped garment needs time to settle; after a second it must lie in one of the tracked
        // zones.
        _run.RunFor(1);
        Assert.Contains(garment, _run.Station.TrackedZones.SelectMany(zone => zone.Items));

        _hand.Plug(true);
        // Lifts the button pressed before the unplugging, so that the last carry starts from an
        // open hand.
        _hand.Release();
        Assert.Equal(where, Pointer.Position);
        _hand.Carry(garment, washer);
    }
}
