namespace Sudsbury.Workshop.Verbs.Monkey;

/// <summary>Something that the monkey found wrong with the game.</summary>
internal sealed class MonkeyFault(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Thrown between two frames once the frames that were allowed are used up, to take the game out of a player's hands.</summary>
internal sealed class FramesUsedUp() : Exception("The frames are used up.");

/// <summary>The game has asked to quit, as its Quit button does.</summary>
internal sealed class QuitAsked() : Exception("The game asked to quit.");
