namespace Sudsbury.Engine.Objects;

/// <summary>A recipe for an object that is made many times, such as an effect or a row of a list.</summary>
/// <param name="build">Builds one copy under the given parent and returns it, or its main component.</param>
public sealed class Template<T>(Func<Transform?, T> build)
{
    /// <summary>Makes a copy; <paramref name="prepare"/> sees it before any of its components is created.</summary>
    public T Spawn(Transform? parent = null, Action<T>? prepare = null) => Workbench.Assemble(() =>
    {
        var copy = build(parent);
        prepare?.Invoke(copy);
        return copy;
    });
}
