/*
 * Turns a click on an open dryer into one paid sheet.
 */
namespace Sudsbury.Game.Station;

/// <summary>Adds one sheet to the open dryer.</summary>
public sealed class DryerSheet(ToolParts parts) : ClickPerUseTool(parts)
{
    protected override bool IsValidTarget(Collider other) => other.Object.GetInParents<Dryer>() is not null;

    /// <summary>
    /// Never complete, so the frame check does not send it home after a use.
    /// </summary>
    protected override bool IsComplete() => false;

    protected override bool OnClick(Collider other)
    {
        // Openness is tested before paying, so a closed dryer uses nothing up.
        if (other.Object.GetInParents<Dryer>() is not { IsOpenForLoading: true } dryer || !TryConsume())
            return false;

        dryer.AddSheet();
        return true;
    }
}
