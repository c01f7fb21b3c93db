namespace Sudsbury.Game.People;

/// <summary>Keeps a sheet's ruling under the lines of its text, which lie closer together when a long speech has to shrink.</summary>
/// <param name="rules">Hung from the top of the text, and enough to fill it at its smallest.</param>
public sealed class RuledLines(Label text, IReadOnlyList<Box> rules) : Component
{
    private string _ruledFor = "";

    protected override void OnLateFrame()
    {
        if (_ruledFor == text.Text || text.LineCount == 0)
            return;

        _ruledFor = text.Text;
        var lineHeight = text.TextSize.Y / text.LineCount;
        for (var i = 0; i < rules.Count; i++)
        {
            var drop = (i + 1) * lineHeight;
            rules[i].Rect.AnchoredPosition = new Vector2(0, -MathF.Round(drop - 2));
            rules[i].Enabled = drop <= text.Rect.Height + 1;
        }
    }
}
