namespace Sudsbury.Game.Station;

/// <summary>The grade of a finished order. It chooses what the customer says, and has no bearing on the price.</summary>
public enum MinigameResult
{
    Bad,
    Okay,
    Good,
    Amazing,
    Perfect,
    TooMuchBleachFade,
    StillHasStainBlood,
    StillHasStainGrease,
    StillHasStainGrass,
    StillHasStainNormal,
    NotLeatherPrewashed,
    DidNotUseDelicateMeshBag,
    NotIroned,
    NotFolded,
    NotLinted,
    VerySlow,
    GoodWithMinorFlaws,
    LightlyDamaged,
    HeavilyDamaged,
}
