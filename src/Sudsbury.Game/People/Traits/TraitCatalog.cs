using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Sudsbury.Game.People;

/// <summary>What a trait does, and what the customers' card calls it. A trait without a profile is only a description.</summary>
public sealed class TraitProfileSO : DataAsset
{
    public required CustomerTrait Trait { get; init; }

    /// <summary>Shown on a customer's card. Empty for the trait's own name, spaced.</summary>
    public string DisplayName { get; init; } = "";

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

    /// <summary>What a player reads for the trait.</summary>
    public string NameOf(CustomerTrait trait) =>
        TryGet(trait, out var profile) && profile.DisplayName != "" ? profile.DisplayName : Spaced(trait);

    /// <summary>"CatObsessed" reads "Cat Obsessed"; a run of capitals such as "LGBTQ" stays one word.</summary>
    public static string Spaced(CustomerTrait trait)
    {
        var name = trait.ToString();
        var text = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                text.Append(' ');

            text.Append(name[i]);
        }

        return text.ToString();
    }
}
