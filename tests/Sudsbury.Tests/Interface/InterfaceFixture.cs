namespace Sudsbury.Tests.Interface;

/// <summary>A running engine with an event system and one empty canvas.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected InterfaceFixture()
    {
        EventSystemSingleton.Install();
        Canvas = Kit.Canvas("Test", CanvasOrder.Tablet);
    }

    protected HeadlessRun Run { get; } = new();

    protected UiRect Canvas { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Build<T>(Func<T> build)
    {
        var built = Workbench.Assemble(build);
        Run.Step();
        return built;
    }

    /// <summary>A list with a 400 px viewport over ten buttons of 100 px.</summary>
    protected (ScrollView List, Button[] Rows) BuildList() => Build(() =>
    {
        var list = Canvas.ScrollList(Axis.Vertical, spacing: 0, padding: 0).Sized(500, 400);
        return (list, Enumerable.Range(0, 10).Select(i => list.Content.Button($"Row {i}").Tall(100)).ToArray());
    });
}
