namespace Sudsbury.Game.Foundation;

/// <summary>The drawing order of things in the world, back to front.</summary>
public static class SortingOrders
{
    public const int Background = -100;
    public const int Character = -50;
    public const int Tool = 2;
    public const int Clothing = 5;
    public const int BasketBottom = 10;
    public const int BasketFront = 20;
    public const int Held = 40;
    public const int Vfx = 100;
}
