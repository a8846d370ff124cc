using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace EightTerms.Platform.State;

/// <summary>Keeps a static field out of <see cref="Statics"/>: caches that are the same in every run.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotGameStateAttribute : Attribute;

/// <summary>
/// The game's shared state lives in static fields. This remembers all of them as they were before the first run,
/// and puts them back for a fresh run in tests and tools, without a list kept by hand.
/// </summary>
public static class Statics
{
    static readonly Lock gate = new();
    static List<(FieldInfo Field, object? Value)>? initial;

    /// <summary>Takes the values of every static field of the game's classes. Call once, before anything runs.</summary>
    public static void Capture(params Assembly[] assemblies)
    {
        lock (gate)
        {
            if (initial is not null)
                return;
            initial = [];
            foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
            {
                if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute)))
                    continue;
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Backing fields of static properties are state too, as the Instance of a manager.
                    if (field.IsLiteral || field.IsDefined(typeof(NotGameStateAttribute)))
                        continue;
                    // A read-only field can't change, but the array or list it holds can.
                    if (field.IsInitOnly && field.FieldType is { IsArray: false } && !IsList(field.FieldType))
                        continue;
                    initial.Add((field, CopyOf(field.GetValue(null))));
                }
            }
        }
    }

    /// <summary>Puts every captured field back as it was.</summary>
    public static void Restore()
    {
        lock (gate)
        {
            foreach (var (field, value) in initial ?? [])
            {
                if (field.IsInitOnly)
                    RefillInPlace(field.GetValue(null), value);
                else
                    field.SetValue(null, CopyOf(value));
            }
        }
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static object? CopyOf(object? value) => value switch
    {
        Array array => array.Clone(),
        IList list when IsList(list.GetType()) => Activator.CreateInstance(list.GetType(), list),
        _ => value,
    };

    static void RefillInPlace(object? target, object? from)
    {
        if (target is Array array && from is Array source)
            Array.Copy(source, array, Math.Min(array.Length, source.Length));
        else if (target is IList list && from is IList items)
        {
            list.Clear();
            foreach (var item in items)
                list.Add(item);
        }
    }
}
