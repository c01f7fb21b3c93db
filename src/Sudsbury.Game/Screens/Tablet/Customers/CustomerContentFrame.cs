using static Sudsbury.Game.Screens.EncyclopediaContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>
/// A customer's tile as a stranger (the shape of their portrait in one dark colour) or as someone known (in colour, with a closed mouth
/// and a star for every fifth of their recent satisfaction).
/// </summary>
public sealed class CustomerContentFrame(State frameType) : EncyclopediaContentFrame(frameType)
{
    public required Image Icon { get; init; }

    public Color SilhouetteTint { get; init; } = Color.Black;

    /// <summary>Filled from the left.</summary>
    public IReadOnlyList<Image> StarImages { get; init; } = [];

    public Sprite? MouthClosedSprite { get; init; }

    /// <summary>A child of the icon, pivoted as its sprite is. It is anchored where the portrait's pivot lies.</summary>
    public Image? MouthImage { get; init; }

    public CharacterSO? Character { get; private set; }

    public void Configure(CharacterSO? character)
    {
        Character = character;
        if (character is null)
            return;

        if (character.Portrait is { } portrait)
        {
            // The icon keeps its width and takes the portrait's proportions, so that the mouth lands where it was drawn to go.
            Icon.Sprite = portrait;
            Icon.Rect.Height = Icon.Rect.Width * portrait.PixelSize.Y / portrait.PixelSize.X;
            if (FrameType == State.Unknown)
                (Icon.Color, Icon.Material) = (SilhouetteTint, new SilhouetteMaterial());
        }

        if (MouthImage is not null)
        {
            MouthImage.Sprite = MouthClosedSprite;
            MouthImage.Object.SetActive(FrameType == State.Known && character.HasMouth);
            ApplyMouthPosition();
        }

        RefreshProgress();
    }

    /// <summary>Scales the customer's mouth offset, given in world units, to the size that the portrait is shown at.</summary>
    public void ApplyMouthPosition()
    {
        if (MouthImage is null || Character is not { Portrait: { } portrait } character || Icon.Rect.Height <= 0)
            return;

        var pixelsPerUnit = Icon.Rect.Height / portrait.Size.Y;
        MouthImage.Rect.SetAnchors(portrait.Pivot, portrait.Pivot);
        MouthImage.Rect.AnchoredPosition = pixelsPerUnit * character.MouthOffset;
        if (MouthImage.Sprite is { } mouth)
            MouthImage.Rect.Size = mouth.Size * pixelsPerUnit * character.MouthScale;
    }

    public void RefreshProgress()
    {
        if (Character is null)
            return;

        var rating = SaveSystem.StarRating(Character);
        for (var i = 0; i < StarImages.Count; i++)
            StarImages[i].FillAmount = Math.Clamp(rating - i, 0, 1);
    }

    protected override void OnEnabled()
    {
        SaveSystem.CustomerProgressChanged += HandleProgressChanged;
        RefreshProgress();
    }

    protected override void OnDisabled() => SaveSystem.CustomerProgressChanged -= HandleProgressChanged;

    // No customer named means the whole save changed, as after a reset.
    private void HandleProgressChanged(CharacterSO? changed)
    {
        if (changed is null || changed == Character)
            RefreshProgress();
    }
}
