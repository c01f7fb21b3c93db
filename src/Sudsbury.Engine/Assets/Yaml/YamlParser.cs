/*
 * Reads a file's YAML by recursive descent: Parse takes the documents in turn, and ReadNode calls
 * ReadList or ReadMap, which call it again for their children until the matching end event. A
 * syntax error is thrown and ends the reading in Parse's catch, while a bad or repeated key only
 * adds a fault and reading goes on. One parser serves the whole file, so an alias can name an
 * anchor from an earlier document.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Sudsbury.Engine.Assets;

/// <summary>Builds <see cref="ContentNode"/>s from YAML events, with anchors and merge keys resolved.</summary>
internal sealed class YamlParser(string file, IParser events, List<ContentFault> faults)
{
    private const string MergeKey = "<<";

    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    /// <summary>The file's documents, as far as the first syntax error.</summary>
    public static List<ContentNode> Parse(string file, string text, List<ContentFault> faults)
    {
        List<ContentNode> documents = [];
        var events = new Parser(new StringReader(text));
        var parser = new YamlParser(file, events, faults);
        try
        {
            events.Consume<StreamStart>();
            while (events.TryConsume<DocumentStart>(out _))
            {
                // Added only once its root is complete, so a document broken off by a syntax error
                // is left out and the earlier ones stay.
                documents.Add(parser.ReadNode());
                events.Consume<DocumentEnd>();
            }
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            // The scanner gives up on an unclosed bracket with a plain exception that names neither place nor cause.
            var (line, cause) = error is YamlException syntax
                ? (syntax.Start.Line, syntax.Message)
                : (events.Current?.Start.Line ?? 0, "A bracket is opened here and never closed.");
            faults.Add(new ContentFault(
                file, (int)line, $"{cause} Check indentation and brackets, and put text with : # or , in quotes."));
        }

        return documents;
    }

    private ContentNode ReadNode()
    {
        // An alias is not a NodeEvent, so it has to be tried first. It yields the anchored node
        // itself, not a copy, with the line where that was written.
        if (events.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"There is no anchor &{alias.Value} above.");
        }

        var start = events.Consume<NodeEvent>();
        ContentNode node = start switch
        {
            Scalar scalar => new ScalarNode(scalar.Value, scalar.Style != ScalarStyle.Plain),
            MappingStart map => ReadMap(map.Style == MappingStyle.Flow),
            _ => ReadList(),
        };

        node.File = file;
        node.Line = (int)start.Start.Line;
        node.Tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        // Registered after the children are read, so an alias inside the node cannot reach the
        // node itself and form a cycle.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;

        return node;
    }

    private ListNode ReadList()
    {
        var list = new ListNode();
        while (!events.TryConsume<SequenceEnd>(out _))
            list.Items.Add(ReadNode());

        return list;
    }

    private MapNode ReadMap(bool inBraces)
    {
        // Accept only peeks, so the first key is still there for the loop. In an empty map it sees
        // the end event instead.
        var map = new MapNode { FirstKeyOffset = events.Accept<ParsingEvent>(out var first) ? (int)first.Start.Index : 0 };
        HashSet<string> keys = [];
        MapNode? merged = null;
        MappingEnd? end;
        while (!events.TryConsume<MappingEnd>(out end))
        {
            // The value is read even if the key is then refused, or the events would fall out of
            // step.
            var (keyNode, value) = (ReadNode(), ReadNode());
            if (keyNode is not ScalarNode key)
                faults.Add(keyNode.Fault("A key must be plain text. Put text that starts with { or [ in quotes."));
            else if (!keys.Add(key.Text))
                faults.Add(key.Fault($"'{key.Text}' is given twice. Remove or rename one."));
            else if (key.Text == MergeKey && value is MapNode source)
                merged = source;
            else
                map.Entries.Add((key, value));
        }

        // Merging waits until the map's own keys are known, so they win wherever the merge key
        // stands: a: 1 merged with a base of a: 0 and b: 2 gives a: 1 and b: 2.
        if (merged is not null)
            map.Entries.AddRange(merged.Entries.Where(entry => !keys.Contains(entry.Key.Text)));

        map.ClosingBrace = inBraces ? (int)end.Start.Index : null;
        return map;
    }
}
