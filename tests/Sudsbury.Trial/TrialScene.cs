namespace Sudsbury.Trial;

/// <summary>Every facility of the engine on one screen, to be tried by hand or by a script that reads its log.</summary>
public static class TrialScene
{
    public const string Guest = "Guest";

    public static void Boot()
    {
        Stage.Register("Trial", Build);
        Stage.Register(Guest, () => new SceneObject("Fairy") { Transform = { Position = new Vector2(1.6f, 4.2f) } }
            .Add(new SpriteRenderer(Sprite.Load("tools/fairy-1"))));
        Stage.LoadNow("Trial");
    }

    private static void Build()
    {
        Camera.Main.Background = Palette.MintLight;
        EventSystemSingleton.Install();
        new SceneObject("Audio").Add(new AudioManager()).Object.KeepAcrossScenes();
        new SceneObject("Witness").Add(new Witness());
        new SceneObject("Stick Mouse").Add(new StickMouse());
        WorldExhibits.Build();
        InterfaceExhibits.Build();
    }
}
