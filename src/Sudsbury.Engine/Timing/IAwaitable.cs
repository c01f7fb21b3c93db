namespace Sudsbury.Engine.Timing;

/// <summary>Something that takes time, and that a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsRunning { get; }
}
