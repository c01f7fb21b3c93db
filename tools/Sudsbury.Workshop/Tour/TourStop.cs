/*
 * Finds the stops of the tour by reflection and runs them. All yields one TourStop for each public
 * method that a concrete TourArea subclass declares itself, and Visit plays one on a fresh
 * instance.
 */
using System.Reflection;
using System.Text.Json;

namespace Sudsbury.Workshop.Tour;

/// <summary>One public method of a <see cref="TourArea"/>. <c>MenuStops.NewGame</c> is called "menu-new-game".</summary>
internal sealed class TourStop(Type area, MethodInfo method)
{
    public string Name { get; } = JsonNamingPolicy.KebabCaseLower.ConvertName(area.Name.Replace("Stops", "") + method.Name);

    /// <summary>
    /// DeclaredOnly keeps inherited methods such as ToString from becoming stops.
    /// </summary>
    public static IEnumerable<TourStop> All =>
        from area in typeof(TourArea).Assembly.GetTypes()
        where area.IsSubclassOf(typeof(TourArea)) && !area.IsAbstract
        orderby area.Name
        from method in area.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select new TourStop(area, method);

    /// <param name="takePicture">Is given the name of each picture.</param>
    public void Visit(Action<string> takePicture)
    {
        var instance = (TourArea)Activator.CreateInstance(area)!;
        instance.TakePicture = detail => takePicture(detail is null ? Name : $"{Name}-{detail}");
        // The delegate fits only a method that takes nothing and returns nothing.
        method.CreateDelegate<Action>(instance)();
    }
}
