/*
 * Covers three everyday services: objects that outlive their scene, physics layers set by name,
 * and the router that passes broadcasts to listeners by type. Each test builds what it needs in a
 * fresh headless run.
 */
namespace Sudsbury.Tests.Foundation;

public sealed class HousekeepingTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_object_that_does_not_go_with_its_scene_outlives_it_from_its_first_frame()
    {
        Stage.Register("shop", () =>
        {
            new SceneObject("bell").Add(new DoNotDestroyOnLoad());
            _ = new SceneObject("till");
        });
        var load = Stage.Load("shop");
        _run.RunUntil(() => load.IsDone);
        // Gives the bell its first frame before the scene is unloaded. Both objects are looked up
        // now as well, since the till can't be found once it is destroyed.
        _run.Step();
        var (bell, till) = (Stage.Find("bell")!, Stage.Find("till")!);

        var unload = Stage.Unload("shop")!;
        _run.RunUntil(() => unload.IsDone);

        Assert.Equal((false, true), (bell.IsDestroyed, till.IsDestroyed));
    }

    [Theory]
    [InlineData(false, "lid")]
    [InlineData(true, "lid, drum, dial")]
    public void A_layer_set_by_name_reaches_the_active_objects_below_when_asked(bool applyToChildren, string moved)
    {
        var lid = new SceneObject("lid");
        var drum = new SceneObject("drum", lid.Transform);
        var dial = new SceneObject("dial", drum.Transform);
        // The object below the hidden one is not switched off itself, yet it keeps its layer too:
        // the walk down stops at an inactive object.
        var hidden = new SceneObject("hidden", lid.Transform);
        var belowHidden = new SceneObject("below hidden", hidden.Transform);
        hidden.SetActive(false);

        PhysicsHelpers.SetLayer(lid, "blockpickup", applyToChildren);

        var layer = LayerMask.LayerNamed("blockpickup");
        SceneObject[] all = [lid, drum, dial, hidden, belowHidden];
        Assert.Equal(moved, string.Join(", ", all.Where(item => item.Layer == layer)));
    }

    [Fact]
    public void A_broadcast_reaches_everyone_registered_for_its_type_until_they_unregister()
    {
        var router = EventRouter.Instance;
        List<string> heard = [];
        Action<string> first = text => heard.Add("first " + text), second = text => heard.Add("second " + text);
        router.Register(first);
        router.Register(second);
        router.Register<int>(number => heard.Add($"number {number}"));

        router.Broadcast("hello");
        // Removing one listener must leave the other of the same type in place, so "again" is
        // heard once.
        router.Unregister(first);
        router.Broadcast("again");
        router.Unregister(second);
        // No listener for float was ever registered, so this must pass without an error or any
        // effect on the others.
        router.Unregister<float>(_ => heard.Add("never registered"));
        router.Broadcast("unheard");
        // The listener for numbers hears this and none of the texts, as listeners are kept apart
        // by type.
        router.Broadcast(3);

        Assert.Same(router, EventRouter.Instance);
        Assert.Equal(["first hello", "second hello", "second again", "number 3"], heard);
    }
}
