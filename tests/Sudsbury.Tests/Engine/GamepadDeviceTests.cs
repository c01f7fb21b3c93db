/*
 * Follows which pad Devices.Gamepad names as connection, button and stick events arrive through
 * Plug and Send.
 */
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Tests.Engine;

public sealed class GamepadDeviceTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_current_pad_is_the_one_used_last_and_plugging_one_in_is_no_use_of_it()
    {
        Plug(1, true);
        Assert.Equal(1, Devices.Gamepad?.Id);

        _run.Send(new GamepadButtonChanged(1, GamepadButton.South, IsPressed: true));
        // Pad 2 is connected but untouched, so pad 1 stays current and its button still reads as
        // pressed.
        Plug(2, true);
        Assert.Equal((1, true), (Devices.Gamepad?.Id, Devices.Gamepad?[GamepadButton.South].IsPressed));

        // Moving a stick counts as use just as a button does.
        _run.Send(new GamepadStickMoved(2, GamepadStick.Left, Vector2.UnitX));
        Plug(3, true);
        Assert.Equal(2, Devices.Gamepad?.Id);

        // The pad that goes hands over to the one used before it, not to the one plugged in last.
        Plug(2, false);
        Assert.Equal(1, Devices.Gamepad?.Id);
        // Pad 3 was never used, but it is the only one left, so it takes over.
        Plug(1, false);
        Assert.Equal(3, Devices.Gamepad?.Id);
        Plug(3, false);
        Assert.Null(Devices.Gamepad);
    }

    private void Plug(int id, bool isConnected) => _run.Send(new GamepadConnectionChanged(id, isConnected));
}
