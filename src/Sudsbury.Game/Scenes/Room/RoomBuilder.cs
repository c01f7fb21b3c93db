namespace Sudsbury.Game.Scenes;

/// <summary>The front of the shop, seen from behind the counter: the street, the wall, the customer, the desk and their speech.</summary>
public sealed class RoomBuilder
{
    public RoomBuilder(Transform ui)
    {
        // The wallpaper has a hole where the window is, and hides the rest of the street.
        Street = Root.Child("Street");
        Sky = Street.Hang("street/sky", -200, 365, 403);
        Sun = Street.Hang("street/sun", -195, 548, 292);
        Clouds = [Street.Hang("street/cloud-1", -190, 200, 276), Street.Hang("street/cloud-2", -190, 420, 300)];
        Street.Hang("street/town", -180, 365, 403);

        Wallpaper = Root.Hang("decor/wallpaper-mint-stripe", -60, 960, 375);
        Floor = Root.Hang("decor/floor-peach-check", -59, 960, 823);
        Root.Hang("room/window", -55, 365, 412);
        Root.Hang("room/bunting", -53, 1045, 65);
        Root.Hang("room/clock", -52, 1790, 210);
        Root.Hang("room/clock-hour-hand", -51, 1788, 208);
        Root.Hang("room/clock-minute-hand", -50, 1788, 208);

        Conversation = SpeechBuilder.Build(Kit.Canvas("Conversation", CanvasOrder.Conversation, ui), left: 1190, top: 320);
        Customer = SpeechBuilder.BuildSpeaker(Root, Conversation, 900, 880);

        Desk = Root.Hang("decor/desk-teal-panel", RoomArt.DeskOrder, 960, 967);
        Root.Hang("room/bell", 13, 1130, 922).Object.Add(new CounterBell(Customer));
    }

    public Transform Root { get; } = new SceneObject("Room").Transform;

    public Transform Street { get; }

    public SpriteRenderer Sky { get; }

    public SpriteRenderer Sun { get; }

    public IReadOnlyList<SpriteRenderer> Clouds { get; }

    public SpriteRenderer Wallpaper { get; }

    public SpriteRenderer Floor { get; }

    public SpriteRenderer Desk { get; }

    public ConversationDisplay Conversation { get; }

    public CharacterAnimationController Customer { get; }
}
