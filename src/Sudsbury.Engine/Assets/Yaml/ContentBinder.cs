/*
 * Walks a tree of YAML nodes alongside the .NET type that is wanted and builds the value by
 * reflection. Bind picks a reader by type, and arrays, dictionaries, records and assets call it
 * again for what they hold. For records and assets, MatchSlots pairs nodes with slots, BindSlots
 * binds them and Assign sets the properties. Faults go into the list shared with the caller and
 * binding carries on, so one reading can report many; a caller has to check that list before it
 * relies on the result.
 */
using System.Collections;
using System.Reflection;

namespace Sudsbury.Engine.Assets;

/// <summary>Turns YAML nodes into typed values. A value with a fault is reported and comes out as null.</summary>
internal sealed partial class ContentBinder(ContentFolder folder, AssetIndex index, List<ContentFault> faults)
{
    public object? Bind(ContentNode node, Type type, WithinAttribute? range = null)
    {
        // A nullable value type is unwrapped first, as the tests below know only the plain type.
        // An empty value is accepted here, where a plain int would report it.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node is ScalarNode { IsNothing: true } ? null : Bind(node, underlying, range);

        if (IsScalar(type))
            return BindScalar(node, type, range);

        // A coordinate that cannot be read is missing from the array, so the pattern fails too and
        // adds its own fault.
        if (type == typeof(Vector2))
            return (float[])BindArray(node, typeof(float), range) is [var x, var y]
                ? new Vector2(x, y)
                : Fail(node, "Write [x, y].");

        if (type.IsArray)
            return BindArray(node, type.GetElementType()!, range);

        // This covers the interfaces that an array implements, such as IReadOnlyList<int>.
        if (type.GenericTypeArguments is [var item] && type.IsAssignableFrom(item.MakeArrayType()))
            return BindArray(node, item, range);

        // BindArray returns its result as Array, so it reaches the List constructor as one
        // argument; an expression of type object[] would be spread out as the argument list.
        if (type.GenericTypeArguments is [var listed] && type.GetGenericTypeDefinition() == typeof(List<>))
            return Activator.CreateInstance(type, BindArray(node, listed, range));

        if (type.GenericTypeArguments is [var key, var value] && type.IsAssignableTo(typeof(IEnumerable)))
            return BindDictionary(node, key, value, range);

        return type.IsAssignableTo(typeof(DataAsset)) ? BindAsset(node, type) : BindRecord(node, type);
    }

    private Array BindArray(ContentNode node, Type itemType, WithinAttribute? range)
    {
        // A list of one needs no brackets.
        var nodes = node switch
        {
            ListNode { Tag: null } list => list.Items,
            ScalarNode { IsNothing: true, Tag: null } => [],
            _ => [node],
        };

        // A path can stand for many assets, so [shop/, Hammer] is flattened into one sequence.
        // OfType drops the nulls that faults leave: [1, x, 3] for int comes out with two items and
        // a fault for x.
        var items = nodes.SelectMany(item => AssetsAtPath(item, itemType) ?? [Bind(item, itemType, range)]).OfType<object>().ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return array;
    }

    private object? BindDictionary(ContentNode node, Type keyType, Type valueType, WithinAttribute? range)
    {
        if (node is not MapNode map)
            return Fail(node, "Write this as 'key: value' pairs.");

        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        foreach (var (keyNode, valueNode) in map.Entries)
        {
            // Both halves are bound before either is tested, so a pair with two bad halves reports
            // both. When keys bind to equal values, as 'red' and 'Red' do for an enum, the later
            // pair wins.
            if ((Bind(keyNode, keyType), Bind(valueNode, valueType, range)) is ({ } key, { } value))
                dictionary[key] = value;
        }

        return dictionary;
    }

    private object? BindRecord(ContentNode node, Type family)
    {
        if (KindOf(node, node.Tag, family, family.Assembly) is not { } type)
            return null;

        var shape = Shape.Of(type);
        if (node is ScalarNode { IsNothing: false } scalar && shape.Parse is { } parse)
            return BindParsed(scalar, parse);

        var values = BindSlots(node, type);
        // The constructor cannot run without these. No fault is added, since BindSlots reports a
        // required slot that is absent or empty, and Bind a value that it cannot read.
        if (shape.Parameters.Any(slot => slot.IsRequired && !values.ContainsKey(slot)))
            return null;

        var record = shape.Create(values);
        Assign(record, values);
        return record;
    }

    /// <summary>
    /// Reports the required slots that the node lacks and binds the rest. A value that is empty or
    /// faulty stays out of the result, so Assign leaves an optional property at its default.
    /// </summary>
    private Dictionary<Shape.Slot, object?> BindSlots(ContentNode node, Type type)
    {
        var shape = Shape.Of(type);
        var given = MatchSlots(node, shape, Kinds.TagOf(type));
        foreach (var slot in shape.Slots.Values.Where(slot => slot.IsRequired && !given.ContainsKey(slot)))
            Fail(node, $"This {Kinds.TagOf(type)} needs '{slot.Key}'. Add it.");

        Dictionary<Shape.Slot, object?> values = [];
        foreach (var (slot, child) in given)
        {
            if (child is ScalarNode { IsNothing: true, Tag: null } && slot.IsRequired)
                Fail(child, $"'{slot.Key}' needs a value. Put it in quotes if it starts with #.");
            else if (Bind(child, slot.Type, slot.Range) is { } value)
                values[slot] = value;
        }

        return values;
    }

    /// <summary>
    /// A map is matched by key. Anything else goes whole to the shorthand slot if the kind has one;
    /// failing that, a list is matched by position, so [2, 5] fills the first two parameters. A
    /// list that is too short passes here, and BindSlots then reports the required slots left over.
    /// </summary>
    private Dictionary<Shape.Slot, ContentNode> MatchSlots(ContentNode node, Shape shape, string kind)
    {
        Dictionary<Shape.Slot, ContentNode> given = [];
        if (node is MapNode map)
        {
            foreach (var (key, value) in map.Entries)
            {
                // A comma ends a plain value between braces: {text: Hello, you} reads as 'Hello'
                // under text and a key 'you' with nothing after it. The second case tells that
                // apart from a misspelt key.
                if (shape.Slots.TryGetValue(key.Text, out var slot))
                    given[slot] = value;
                else if (map.ClosingBrace is not null && value is ScalarNode { IsNothing: true })
                    Fail(key, $"{kind} has no key '{key.Text}'. Between braces, put text with a comma in quotes.");
                else
                    Fail(key, $"{kind} has no key '{key.Text}'. {Spelling.Advise(key.Text, shape.Slots.Keys)}");
            }
        }
        else if (node is not ScalarNode { IsNothing: true })
        {
            // The tag has chosen the kind, and says nothing of the value that follows it.
            if (shape.Shorthand is { } shorthand)
                given[shorthand] = node.WithoutTag();
            else if (node is ListNode list && list.Items.Count <= shape.Parameters.Count)
                given = shape.Parameters.Zip(list.Items).ToDictionary();
            else
                Fail(node, $"Write this {kind} as 'key: value' pairs, with the keys {string.Join(", ", shape.Slots.Keys)}.");
        }

        return given;
    }

    private static void Assign(object target, Dictionary<Shape.Slot, object?> values)
    {
        foreach (var (slot, value) in values)
            slot.Property?.SetValue(target, value);
    }

    /// <summary>
    /// A concrete family stands for itself when there is no tag. A tag is looked up among the
    /// family's kinds in the assembly even then, so a wrong one is reported rather than ignored.
    /// </summary>
    private Type? KindOf(ContentNode node, string? tag, Type family, Assembly assembly)
    {
        if (tag is null && !family.IsAbstract)
            return family;

        var kinds = Kinds.Of(family, assembly);
        if (kinds[tag ?? ""].FirstOrDefault() is { } kind)
            return kind;

        var advice = Spelling.Advise("!" + tag, kinds.Select(group => "!" + group.Key));
        Fail(node, tag is null ? $"Say which kind this is, with a tag before it. {advice}" : $"!{tag} is not a kind that fits here. {advice}");
        return null;
    }

    /// <summary>
    /// Returns null so that a reader can report a fault and give up its value in one expression.
    /// </summary>
    private object? Fail(ContentNode node, string message)
    {
        faults.Add(node.Fault(message));
        return null;
    }
}
