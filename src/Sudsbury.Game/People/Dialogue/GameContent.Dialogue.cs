namespace Sudsbury.Game.Foundation;

public sealed partial class GameContent
{
    /// <summary>What anyone in town may say on handing their laundry over.</summary>
    public DialogueTableSO IntroTable => field ??= Library.Single<DialogueTableSO>();

    /// <summary>What anyone in town may say on getting it back.</summary>
    public MinigameResponseLibrarySO Outros => field ??= Get<MinigameResponseLibrarySO>("Outros");
}
