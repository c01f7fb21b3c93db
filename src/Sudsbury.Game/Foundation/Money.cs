namespace Sudsbury.Game.Foundation;

public static class Money
{
    /// <summary>12345 cents are "$123.45", and -5 are "-$0.05".</summary>
    public static string Format(int cents) => $"{(cents < 0 ? "-" : "")}${Math.Abs((decimal)cents) / 100:F2}";
}
