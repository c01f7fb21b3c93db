namespace Sudsbury.Game.Guidance;

/// <summary>What the magnifier says about a garment: its name, and the one thing most worth doing to it next.</summary>
public sealed record ClothingExamineText(string ObjectName, string Blurb)
{
    public string FormattedText => $"<b>{ObjectName}</b>\n{Blurb}";
}
