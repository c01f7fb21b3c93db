/*
 * Turns a single untagged YAML value into a primitive, enum, string, colour, address or sprite.
 * Bind sends the types that IsScalar accepts to BindScalar, which picks the reader by type and
 * leaves numbers for last. BindParsed serves BindRecord, for records that can be read from text.
 * Text that does not fit is reported through Fail and gives null.
 */
using System.Globalization;
using System.Reflection;

namespace Sudsbury.Engine.Assets;

internal sealed partial class ContentBinder
{
    private static bool IsScalar(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color) || type == typeof(Uri)
        || type == typeof(Sprite);

    private object? BindScalar(ContentNode node, Type type, WithinAttribute? range)
    {
        if (node is not ScalarNode { Tag: null, Text: var text } scalar)
            return Fail(node, "A single value belongs here. Put text in quotes if it holds ': ' or starts with one of { [ !");

        if (type == typeof(string))
            return scalar.IsNothing ? null : text;

        if (type == typeof(bool))
            return text is "true" or "false" ? text == "true" : Fail(node, $"'{text}' is neither true nor false.");

        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : Fail(node, "Write a colour in quotes, as \"#43304a\".");

        if (type == typeof(Uri))
            return Uri.TryCreate(text, UriKind.Absolute, out var address)
                ? address
                : Fail(node, "Write a whole address, as https://example.org.");

        if (type == typeof(Sprite))
            return scalar.IsNothing ? null : BindSprite(scalar);

        return type.IsEnum ? BindEnum(scalar, type) : BindNumber(scalar, type, range);
    }

    private object? BindParsed(ScalarNode node, MethodInfo parse)
    {
        // Reflection wraps what the parser throws. A FormatException counts as a fault in the
        // content; other exceptions go on to the caller.
        try
        {
            return parse.Invoke(null, [node.Text]);
        }
        catch (TargetInvocationException error) when (error.InnerException is FormatException format)
        {
            return Fail(node, $"'{node.Text}' cannot be read. {format.Message}");
        }
    }

    private object? BindSprite(ScalarNode name)
    {
        if (Sprite.Exists(name.Text))
            return Sprite.Load(name.Text);

        // The art folder is listed only once a name has failed. A file art/shop/door.svg is
        // offered as 'shop/door', the form that content uses.
        var pictures = folder.List("art", ".svg").Select(file => file["art/".Length..^".svg".Length]);
        return Fail(name, $"There is no picture art/{name.Text}.svg. {Spelling.Advise(name.Text, pictures)}");
    }

    /// <summary>
    /// The text is matched against the names first because Enum.Parse alone would also take
    /// numbers, such as '3', and lists with commas.
    /// </summary>
    private object? BindEnum(ScalarNode name, Type type) =>
        Enum.GetNames(type).FirstOrDefault(known => known.Equals(name.Text, StringComparison.OrdinalIgnoreCase)) is { } match
            ? Enum.Parse(type, match)
            : Fail(name, $"'{name.Text}' is not a {type.Name}. {Spelling.Advise(name.Text, Enum.GetNames(type))}");

    private object? BindNumber(ScalarNode node, Type type, WithinAttribute? range)
    {
        // The parser accepts NaN and infinity as well, which the second test turns away.
        if (!double.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number))
            return Fail(node, $"'{node.Text}' is not a number.");

        if (range?.Allows(number) == false)
            return Fail(node, $"{node.Text} is out of range. Use {range.Describe()}.");

        // Convert rounds, so without this test 2.5 would quietly become 2 in an int.
        if (type != typeof(float) && type != typeof(double) && !double.IsInteger(number))
            return Fail(node, $"{node.Text} is not a whole number.");

        // A whole number can still be too large for its type: 300 for a byte gets this far if no
        // range forbids it, and then Convert throws.
        try
        {
            return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return Fail(node, $"{node.Text} is out of range. Use a number nearer to zero.");
        }
    }
}
