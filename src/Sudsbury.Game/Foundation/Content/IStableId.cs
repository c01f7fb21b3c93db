namespace Sudsbury.Game.Foundation;

/// <summary>Content that the save refers to. The id is given once and never changes, so the asset is free to be renamed.</summary>
public interface IStableId
{
    /// <summary>A GUID as 32 lower-case hexadecimal digits.</summary>
    string StableId { get; }
}

public abstract class IdentifiedAsset : DataAsset, IStableId
{
    /// <summary>The name stands in until the workshop's <c>ids</c> has run, so that a draft can be played at once.</summary>
    public string StableId { get => field ?? Name; init; }
}
