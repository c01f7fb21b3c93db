/*
 * Assembles the room from the street outwards to the counter and returns the parts that callers
 * need. Speech comes before the speaker, who takes the conversation, and the speaker before the
 * bell, which takes the customer.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The front of the shop, seen from behind the counter: the street, the wall, the customer, the desk and their speech.</summary>
public static class RoomBuilder
{
    public static (Transform Room, ConversationDisplay Conversation, CharacterAnimationController Customer) Build(
        Transform ui, GameContent content)
    {
        // Stays at the origin, because Hang sets local positions worked out from screen pixels.
        var room = new SceneObject("Room").Transform;
        StreetBuilder.Build(room, content);
        DecorBuilder.Build(room, content);
        room.Hang("room/window", -55, 365, 412);
        room.Hang("room/bunting", -53, 1045, 65);
        // The hands are children of the room, not of the face, so moving the clock means changing
        // all three positions.
        room.Hang("room/clock", -52, 1790, 210).Object.Add(new WallClock(
            room.Hang("room/clock-hour-hand", -51, 1788, 208).Transform,
            room.Hang("room/clock-minute-hand", -50, 1788, 208).Transform));

        var conversation = SpeechBuilder.Build(Kit.Canvas("Conversation", CanvasOrder.Conversation, ui), left: 1190, top: 320);
        var customer = SpeechBuilder.BuildSpeaker(room, conversation, 900, 880);
        room.Hang("room/bell", 13, 1130, 922).Object.Add(new CounterBell(customer));
        ReceptionBuilder.Build(room);
        return (room, conversation, customer);
    }
}
