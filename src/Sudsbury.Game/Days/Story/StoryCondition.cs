/*
 * Turns the short text that content uses for story flags into records, one that tests a flag and
 * one that sets it. Each Parse matches the whole text against its own pattern and throws
 * FormatException on a mismatch. HoldsFor then judges whatever flag value the caller hands it.
 */
using System.Text.RegularExpressions;

namespace Sudsbury.Game.Days;

public enum StoryComparison
{
    Equal,
    NotEqual,
    GreaterOrEqual,
    Less,
}

/// <summary>A test of one story flag. Content writes it as <c>key</c> (which means <c>key == 1</c>) or <c>key &gt;= 2</c>.</summary>
public sealed partial record StoryCondition(string Key, int Value = 1, StoryComparison Comparison = StoryComparison.Equal)
{
    public static StoryCondition Parse(string text)
    {
        if (Pattern().Match(text) is not { Success: true, Groups: var parts })
            throw new FormatException("Write a flag, alone or followed by ==, !=, >= or < and a whole number.");

        // The operator and number match together or not at all, so a bare key falls through to
        // Equal with 1, while "key >= 2" gives GreaterOrEqual with 2.
        return new StoryCondition(parts[1].Value, parts[3].Success ? int.Parse(parts[3].Value) : 1, parts[2].Value switch
        {
            "!=" => StoryComparison.NotEqual,
            ">=" => StoryComparison.GreaterOrEqual,
            "<" => StoryComparison.Less,
            _ => StoryComparison.Equal,
        });
    }

    public bool HoldsFor(int flag) => Comparison switch
    {
        StoryComparison.Equal => flag == Value,
        StoryComparison.NotEqual => flag != Value,
        StoryComparison.GreaterOrEqual => flag >= Value,
        StoryComparison.Less => flag < Value,
        _ => false,
    };

    /// <summary>
    /// Nine digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(@"^([^\s=!<>]+)\s*(?:(==|!=|>=|<)\s*(-?[0-9]{1,9}))?$")]
    private static partial Regex Pattern();
}

/// <summary>Sets one story flag. Content writes it as <c>key</c> (which means <c>key = 1</c>) or <c>key = 2</c>.</summary>
public sealed partial record StoryEffect(string Key, int Value = 1)
{
    /// <summary>
    /// Only a single = is accepted here, so "key == 2" throws.
    /// </summary>
    public static StoryEffect Parse(string text) => Pattern().Match(text) is { Success: true, Groups: var parts }
        ? new StoryEffect(parts[1].Value, parts[2].Success ? int.Parse(parts[2].Value) : 1)
        : throw new FormatException("Write a flag, alone or followed by = and a whole number.");

    [GeneratedRegex(@"^([^\s=!<>]+)\s*(?:=\s*(-?[0-9]{1,9}))?$")]
    private static partial Regex Pattern();
}
