/*
 * Runs once for each pocket searched, when the glove calls TurnOut. The clue and the cash are
 * decided separately, so one pocket can yield both, and a clue can come with an otherwise empty
 * pocket. The amount rolled picks the sound and the effect, and then reaches the HUD as pocket
 * cash.
 */
namespace Sudsbury.Game.Station;

/// <summary>Decides what comes out of a pocket: a clue to the story, some cash, or only fluff.</summary>
public sealed class PocketFinds(EconomySO economy)
{
    private const int CentsInABanknote = 100;

    public Template<SceneObject>? CoinVfx { get; init; }

    public Template<SceneObject>? BanknoteVfx { get; init; }

    public Template<SceneObject>? ClueVfx { get; init; }

    public Template<SceneObject>? EmptyVfx { get; init; }

    private static OrderSO? Order => MinigameManager.Current?.ActiveOrder?.Template;

    public void TurnOut(Pocket pocket)
    {
        AudioManager.Current?.PlaySfx(Sounds.Whoosh);
        DiscoverStoryClue(pocket);
        if (RollCents() is not { } cents)
        {
            Spill(pocket, EmptyVfx);
            return;
        }

        AudioManager.Current?.PlaySfx(Sounds.Cash);
        // 99 cents still counts as coins, and 100 is the first amount shown as a banknote.
        AudioManager.Current?.PlaySfx(cents < CentsInABanknote ? Sounds.PocketCoin : Sounds.PocketBanknote);
        Spill(pocket, cents < CentsInABanknote ? CoinVfx : BanknoteVfx);
        // The payment travels with the handoff effect as a callback; with no effect to carry it,
        // it is made at once.
        if (RewardHandoffEffect.Current is { } handoff)
            handoff.Play(pocket.Transform.Position, cents, Pay);
        else
            Pay();

        void Pay() => HUDManager.Current?.AddPocketCash(cents);
    }

    /// <summary>Null for an empty pocket.</summary>
    public int? RollCents()
    {
        var chance = Calc.Clamp01(CustomizationManager.Fold<PocketPickChanceEffect>(economy.PocketPickChance));
        // A guaranteed order skips the chance altogether. Otherwise, with a chance of 0.3, a draw
        // of 0.2 finds cash and one of 0.3 finds none.
        if (Order is not { GuaranteePocketCash: true } && Rng.Value >= chance)
            return null;

        var (range, multiplier) = (economy.PocketPicker, economy.PocketCashMultiplier);
        // Both ends are scaled and rounded before the draw: 10 to 50 cents at a multiplier of 1.5
        // becomes 15 to 75, passed as 15 and 76.
        return Rng.Range(Calc.RoundToInt(multiplier * range.MinCents), Calc.RoundToInt(multiplier * range.MaxCents) + 1);
    }

    private static void Spill(Pocket pocket, Template<SceneObject>? effect) =>
        VfxHelper.SpawnPooledVfx(effect, pocket.Transform.Position, lifetime: 1.5f, parent: MinigameManager.Current?.Transform);

    private void DiscoverStoryClue(Pocket pocket)
    {
        // A non-null Order already implies a current MinigameManager. Any state but 0 means the
        // clue was found, so further pockets do not announce it again.
        if (Order?.Story is not { } story || !MinigameManager.Current!.IsStoryClueGarment(pocket.Transform)
            || StoryState.Get(story.PocketClueId) != 0)
        {
            return;
        }

        StoryState.Set(story.PocketClueId, 1);
        AudioManager.Current?.PlaySfx(Sounds.PocketClue);
        Spill(pocket, ClueVfx);
        var label = story.PocketClueLabel.Length > 0 ? story.PocketClueLabel : "A story clue";
        ToastService.Current?.Show(new ToastPayload(Icon: null, "Found in a pocket", label, DurationSeconds: 5));
    }
}
