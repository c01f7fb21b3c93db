namespace Sudsbury.Game.Foundation;

/// <summary>Gives the control on its object a sound for the pointer's arrival and one for its use.</summary>
public sealed class UIButtonSfx : Component, IHoverTarget
{
    public string HoverKey { get; set; } = Sounds.ButtonHover;

    public string ClickKey { get; set; } = Sounds.ButtonClick;

    public bool PlayHoverSfxWhenDisabled { get; init; }

    public void OnPointerEntered(PointerEvent pointer)
    {
        if (PlayHoverSfxWhenDisabled || Require<Control>().IsUsable)
            Play(HoverKey);
    }

    protected override void OnCreated() => Require<Control>().Used += () => Play(ClickKey);

    private static void Play(string key)
    {
        if (key.Length > 0)
            AudioManager.Instance?.PlaySfx(key);
    }
}
