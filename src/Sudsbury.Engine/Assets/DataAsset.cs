namespace Sudsbury.Engine.Assets;

/// <summary>A piece of authored content that others refer to by name. It never changes once read, so runs share it.</summary>
public abstract class DataAsset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
