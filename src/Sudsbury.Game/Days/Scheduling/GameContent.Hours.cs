/*
 * Looks up the single opening hours asset on first use and caches it.
 */
namespace Sudsbury.Game.Foundation;

public sealed partial class GameContent
{
    public OpeningHoursSO OpeningHours => field ??= Library.Single<OpeningHoursSO>();
}
