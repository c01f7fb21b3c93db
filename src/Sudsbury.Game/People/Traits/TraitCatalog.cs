using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.People;

/// <summary>What a trait does. A trait without a profile is only a description.</summary>
public sealed class TraitProfileSO : DataAsset
{
    public required CustomerTrait Trait { get; init; }

    public IReadOnlyList<TraitEffectSO> Effects { get; init; } = [];
}

public sealed class TraitCatalog : Catalog<TraitProfileSO>
{
    /// <summary>Only the first profile of a trait counts.</summary>
    public bool TryGet(CustomerTrait trait, [NotNullWhen(true)] out TraitProfileSO? profile)
    {
        profile = Items.FirstOrDefault(candidate => candidate.Trait == trait);
        return profile is not null;
    }
}
