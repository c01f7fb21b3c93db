/*
 * Looks through the engine's and the game's assemblies for classes with reassignable static fields
 * and demands that each has a reset in StaticState.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sudsbury.Tests.Engine;

public sealed class StaticStateTests
{
    [Fact]
    public void Every_class_with_mutable_statics_forgets_them_between_runs()
    {
        var stateful = new[] { typeof(App).Assembly, typeof(PointerHandler).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<') && HasMutableStatics(type))
            .ToList();

        // Static initialisers run only on first use. They are forced here, before Resets is read,
        // so that it does not depend on which classes other tests have touched.
        foreach (var type in stateful)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        // A lambda lives in a hidden class inside the one that wrote it.
        var covered = StaticState.Resets.Select(reset => reset.Method.DeclaringType).SelectMany(type => new[] { type, type?.DeclaringType });

        Assert.Empty(stateful.Except(covered).Select(type => type!.Name));
    }

    private static bool HasMutableStatics(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(field => !field.IsInitOnly && !field.IsLiteral);
}
