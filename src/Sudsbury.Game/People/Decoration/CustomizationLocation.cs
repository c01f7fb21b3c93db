namespace Sudsbury.Game.People;

/// <summary>A spot in the shop that shows whichever decoration is chosen for it. Build it after the manager.</summary>
public class CustomizationLocation(CustomizationSectionType sectionType, params SpriteRenderer[] visuals) : Component
{
    public CustomizationSectionType SectionType => sectionType;

    public IReadOnlyList<SpriteRenderer> Visuals => visuals;

    public void ApplySprites(IReadOnlyList<Sprite>? sprites)
    {
        for (var i = 0; i < visuals.Length; i++)
            visuals[i].Sprite = sprites?.ElementAtOrDefault(i);
    }

    protected override void OnCreated() => CustomizationManager.RegisterLocation(this);

    protected override void OnDestroyed() => CustomizationManager.UnregisterLocation(this);
}
