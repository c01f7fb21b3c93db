namespace Sudsbury.Game.Foundation;

public sealed class AchievementSO : IdentifiedAsset
{
    public string DisplayName { get; init; } = "";

    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }

    public int SortOrder { get; init; }

    /// <summary>Its name on the storefront's own achievement service.</summary>
    public string SteamAchievementApiName { get; init; } = "";

    /// <summary>It is earned once all of these hold.</summary>
    public IReadOnlyList<OrderPrerequisiteSO> Trigger { get; init; } = [];
}

public sealed class AchievementCatalog : Catalog<AchievementSO>;
