/*
 * Reads the public instance properties of GameContent by reflection, which sets off their lazy
 * lookups, and gathers the faults of those that fail.
 */
using System.Reflection;

namespace Sudsbury.Game.Foundation;

/// <summary>Every asset that a property of <see cref="GameContent"/> asks for exists.</summary>
public sealed class RequiredAssetsRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        List<ContentFault> faults = [];
        foreach (var property in typeof(GameContent).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            try
            {
                // Only the getter's exception matters. Reflection wraps it, hence the filter on
                // the inner one.
                property.GetValue(content);
            }
            catch (TargetInvocationException error) when (error.InnerException is ContentException broken)
            {
                faults.AddRange(broken.Faults);
            }
        }

        return faults;
    }
}
