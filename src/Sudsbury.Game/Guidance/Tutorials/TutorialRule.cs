/*
 * Counts the beats for each id, then measures every text, yielding faults as the caller
 * enumerates.
 */
namespace Sudsbury.Game.Guidance;

/// <summary>Every tutorial that the game can ask for is written, once, and fits the panel.</summary>
public sealed class TutorialRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var written = content.All<TutorialSO>().ToList();
        // A fault needs an asset to hang on, so content without any tutorials passes.
        if (written.Count == 0)
            yield break;

        foreach (var id in Enum.GetValues<TutorialManager.TutorialId>())
        {
            // A missing id is reported on the first asset, a duplicated one on its last copy.
            if (written.FindAll(beat => beat.Id == id) is { Count: not 1 } beats)
                yield return content.FaultIn(beats.LastOrDefault() ?? written[0], $"{beats.Count} tutorials have the id {id}. Write exactly one.");
        }

        foreach (var beat in written.Where(beat => !TutorialBuilder.NarrowNoteRoom.Holds(beat.Text)))
            yield return content.FaultIn(beat, "The text does not fit the tutorial panel at its narrowest. Shorten it.");
    }
}
