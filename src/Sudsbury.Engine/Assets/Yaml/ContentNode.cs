namespace Sudsbury.Engine.Assets;

/// <summary>A YAML value that remembers where it was written.</summary>
public abstract class ContentNode
{
    public string File { get; internal set; } = "";

    public int Line { get; internal set; }

    /// <summary>The kind written before it, without the exclamation mark.</summary>
    public string? Tag { get; internal set; }

    public ContentFault Fault(string message) => new(File, Line, message);

    internal ContentNode WithoutTag()
    {
        var copy = (ContentNode)MemberwiseClone();
        copy.Tag = null;
        return copy;
    }
}

public sealed class ScalarNode(string text, bool isQuoted) : ContentNode
{
    public string Text => text;

    public bool IsNothing => !isQuoted && (text is "" or "~" or "null");
}

public sealed class ListNode : ContentNode
{
    public List<ContentNode> Items { get; } = [];
}

public sealed class MapNode : ContentNode
{
    public List<(ScalarNode Key, ContentNode Value)> Entries { get; } = [];

    /// <summary>The number of characters in the file before the first key.</summary>
    public int FirstKeyOffset { get; internal init; }

    /// <summary>The offset of the closing brace, for a map written between braces.</summary>
    public int? ClosingBrace { get; internal set; }

    public bool Has(string key) => Entries.Exists(entry => entry.Key.Text == key);
}
