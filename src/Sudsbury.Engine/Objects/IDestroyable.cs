using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Engine.Objects;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>Missing means null or destroyed.</summary>
    public static bool IsMissing([NotNullWhen(false)] this IDestroyable? thing) => thing is null || thing.IsDestroyed;

    /// <summary>Turns a destroyed thing into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsMissing() ? null : thing;
}
