/*
 * Fills a toast's card from its payload and hides the icon or subtitle that the payload lacks,
 * setting both afresh each time so a card can be refilled.
 */
namespace Sudsbury.Game.Screens;

public sealed class ToastCard(UiGroup group, Image icon, Label title, Label subtitle) : UiComponent
{
    public UiGroup Group => group;

    public string Title => title.Text;

    public void Fill(ToastPayload payload)
    {
        (icon.Sprite, icon.Material) = (payload.Icon, payload.IconMaterial);
        icon.Object.SetActive(payload.Icon is not null);
        title.Text = payload.Title;
        subtitle.Text = payload.Subtitle;
        subtitle.Object.SetActive(!string.IsNullOrEmpty(payload.Subtitle));
    }
}
