/*
 * Checks two small interface behaviours over simulated time: the swelling of a hovered button and
 * the alternation of two sprites by ImageSwapper.
 */
namespace Sudsbury.Tests.Interface;

public sealed class WidgetTests : InterfaceFixture
{
    [Fact]
    public void A_button_swells_under_the_pointer_only_while_it_can_be_pressed_and_always_shrinks_back()
    {
        var button = Build(() => Canvas.Button("Buy"));
        var body = button.Face!.Transform.Parent!;
        // Waits 0.3 seconds after the move, so the scale is read once the swelling or shrinking is
        // over.
        float ScaleAfterMovingTo(Vector2 point)
        {
            Run.MoveTo(point);
            Run.RunFor(0.3f);
            return body.LocalScale.X;
        }

        Assert.Equal(1.05f, ScaleAfterMovingTo(button.ScreenCenter), 0.001f);
        // Switched off while the pointer is still over it, so the next move proves that a disabled
        // button shrinks back, and the one after that it no longer swells.
        button.Interactable = false;
        Assert.Equal(1, ScaleAfterMovingTo(Vector2.Zero), 0.001f);
        Assert.Equal(1, ScaleAfterMovingTo(button.ScreenCenter), 0.001f);
    }

    [Fact]
    public void A_flipper_turns_over_a_sprite_in_the_world_and_an_image_on_a_screen_alike()
    {
        var (a, b) = (Sprite.Load("podcast/record-light-on"), Sprite.Load("podcast/record-light-off"));
        var light = new SceneObject("Light").Add(new SpriteRenderer(a));
        light.Object.Add(new ImageSwapper(a, b));
        var icon = Build(() => Canvas.Picture("ui/star").With(new ImageSwapper(a, b)));

        Sprite?[] ShownAfter(float seconds)
        {
            Run.RunFor(seconds);
            return [light.Sprite, icon.Sprite];
        }

        // Both start on the first sprite, show the second after half a second and the first again
        // after one.
        Assert.Equal([[b, b], [a, a]], new[] { ShownAfter(0.5f), ShownAfter(0.5f) });
    }
}
