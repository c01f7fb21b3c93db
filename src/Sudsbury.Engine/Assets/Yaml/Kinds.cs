using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Sudsbury.Engine.Assets;

/// <summary>Which class a YAML tag stands for.</summary>
internal static partial class Kinds
{
    private static readonly ConcurrentDictionary<(Type, Assembly), ILookup<string, Type>> s_families = new();

    /// <summary>The class's name, less the "SO" that marks an asset in code.</summary>
    public static string TagOf(Type type) => type.Name.EndsWith("SO", StringComparison.Ordinal) ? type.Name[..^2] : type.Name;

    /// <summary>The classes that can stand for <paramref name="family"/>, each under its full and its short tag.</summary>
    public static ILookup<string, Type> Of(Type family, Assembly assembly) => s_families.GetOrAdd((family, assembly), _ =>
        assembly.GetTypes()
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(family))
            .SelectMany(type => new[] { ShortTagOf(type, family), TagOf(type) }.Distinct(), (type, tag) => (type, tag))
            .ToLookup(pair => pair.tag, pair => pair.type));

    /// <summary>
    /// Drops the last words that the kind shares with its family: among prerequisites, MinDayPrerequisite is MinDay.
    /// </summary>
    private static string ShortTagOf(Type type, Type family)
    {
        var (words, familyWords) = (WordBreak().Split(TagOf(type)), WordBreak().Split(TagOf(family)));
        var shared = 0;
        while (shared < words.Length - 1 && shared < familyWords.Length && words[^(shared + 1)] == familyWords[^(shared + 1)])
            shared++;

        return type == family ? TagOf(type) : string.Concat(words[..^shared]);
    }

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordBreak();
}
