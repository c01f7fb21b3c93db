/*
 * Works out by reflection which keys a class can be filled from, and builds instances from the
 * values found for them. Shape.Of does that work and keeps the result per type, with a slot for
 * each key. Create hands values to the constructor only, so a slot that has a Property is left for
 * the caller to set on the finished object.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Sudsbury.Engine.Assets;

/// <summary>The keys that a class takes: its constructor's parameters and its settable properties, in camelCase.</summary>
internal sealed class Shape
{
    private static readonly ConcurrentDictionary<Type, Shape> s_shapes = new();

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;

    private Shape(Type type)
    {
        _type = type;
        // A parameterless constructor wins, and then the keys are all settable properties.
        // Otherwise the public constructor with the most parameters is taken. A struct that
        // declares none leaves this null, and Create falls back to the Activator.
        _constructor = type.GetConstructor(Type.EmptyTypes) ?? type.GetConstructors().MaxBy(c => c.GetParameters().Length);
        Parameters = [.. (_constructor?.GetParameters() ?? []).Select(parameter => SlotOf(type, parameter))];
        // Parameters go first and TryAdd keeps the first, so a record's Name parameter hides its
        // Name property and the value goes in through the constructor.
        foreach (var slot in Parameters.Concat(type.GetProperties().Where(IsAuthored).Select(SlotOf)))
            Slots.TryAdd(slot.Key, slot);

        Shorthand = Slots.Values.FirstOrDefault(slot => slot.IsShorthand);
        Parse = type.GetMethod(nameof(Parse), BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
    }

    public Dictionary<string, Slot> Slots { get; } = [];

    public IReadOnlyList<Slot> Parameters { get; }

    public Slot? Shorthand { get; }

    /// <summary>The class's own way to read a line of text, which throws a <see cref="FormatException"/> with advice.</summary>
    public MethodInfo? Parse { get; }

    public static Shape Of(Type type) => s_shapes.GetOrAdd(type, _ => new Shape(type));

    /// <summary>
    /// Slots compare by reference, so the keys must come from this same Shape. A missing value
    /// falls back to the slot's default, but a null that is present is passed on as null.
    /// </summary>
    public object Create(Dictionary<Slot, object?> values) =>
        _constructor?.Invoke([.. Parameters.Select(slot => values.GetValueOrDefault(slot, slot.Default))])
        ?? Activator.CreateInstance(_type)!;

    private static bool IsAuthored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true, IsStatic: false } && property.DeclaringType != typeof(DataAsset);

    private static Slot SlotOf(PropertyInfo property) => new(property.Name, property.PropertyType)
    {
        Property = property,
        IsRequired = property.IsDefined(typeof(RequiredMemberAttribute)),
        IsShorthand = property.IsDefined(typeof(ShorthandAttribute)),
        Range = property.GetCustomAttribute<WithinAttribute>(),
    };

    private static Slot SlotOf(Type owner, ParameterInfo parameter)
    {
        // The match is exact in case, as between a positional record's parameter and its property,
        // so attributes on that property count for the parameter too.
        var property = owner.GetProperty(parameter.Name!);
        return new Slot(parameter.Name!, parameter.ParameterType)
        {
            Default = parameter.HasDefaultValue ? parameter.DefaultValue : null,
            IsRequired = !parameter.HasDefaultValue,
            IsShorthand = property?.IsDefined(typeof(ShorthandAttribute)) ?? false,
            Range = parameter.GetCustomAttribute<WithinAttribute>() ?? property?.GetCustomAttribute<WithinAttribute>(),
        };
    }

    public sealed class Slot(string name, Type type)
    {
        public string Key { get; } = JsonNamingPolicy.CamelCase.ConvertName(name);

        public Type Type => type;

        /// <summary>Null for a constructor parameter.</summary>
        public PropertyInfo? Property { get; init; }

        public object? Default { get; init; }

        public bool IsRequired { get; init; }

        public bool IsShorthand { get; init; }

        public WithinAttribute? Range { get; init; }
    }
}
