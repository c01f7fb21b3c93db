namespace Sudsbury.Workshop.Tour;

internal sealed class MenuStops : TourArea
{
    public void NewGame()
    {
        using var run = new GameRun();
        run.RunFor(1);
        Snap();
    }
}
