namespace Sudsbury.Game.Scenes;

/// <summary>The podcast, which tells the story between days.</summary>
internal static class CinematicScene
{
    public static void Build() => StudioBuilder.Build();
}
