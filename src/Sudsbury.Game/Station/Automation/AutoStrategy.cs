namespace Sudsbury.Game.Station;

/// <summary>One way for an automated tool to go about its work.</summary>
public abstract class AutoStrategy
{
    /// <summary>Ends when nothing is left to do, when it has to give up, or when the tool is no longer held.</summary>
    public abstract IEnumerator<Wait> Work(ToolPilot pilot);
}
