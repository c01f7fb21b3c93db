namespace Sudsbury.Game.People;

/// <summary>Something that the speech bubble can show.</summary>
public interface ISpokenLine
{
    string Text { get; }

    bool AutoContinue { get; }

    /// <summary>In seconds.</summary>
    float AutoContinueDelay { get; }
}
