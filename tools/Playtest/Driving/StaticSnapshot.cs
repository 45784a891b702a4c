/*
 * Walks by reflection from an assembly's static fields through the objects they reach, and keeps
 * what it finds in two lists: values of writable fields, and copies of arrays. The constructor
 * does the whole walk, so it must run before the game changes anything; Restore then writes both
 * lists back, as often as wanted. Objects are put back in place, not replaced.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tallowmere.Playtest;

/// <summary>
/// Remembers the first value of every static of an assembly, and of the arrays, collections and records
/// that they hold, so that one process can start the game afresh any number of times.
/// </summary>
public sealed class StaticSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Assembly assembly;
    /// <summary>
    /// A null owner marks a static field.
    /// </summary>
    private readonly List<(object? Owner, FieldInfo Field, object? Value)> fields = [];
    private readonly List<(Array Live, Array Copy)> arrays = [];
    /// <summary>
    /// Compares by reference, so that cycles end and two equal records are still both walked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticSnapshot(Assembly assembly)
    {
        this.assembly = assembly;
        var statics = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral);
        foreach (var field in statics)
        {
            object? value = field.GetValue(null);
            // A readonly static cannot be set again, but what it refers to can change, so its
            // value is still walked.
            if (!field.IsInitOnly) fields.Add((null, field, value));
            Remember(value);
        }
    }

    public void Restore()
    {
        foreach (var (owner, field, value) in fields) field.SetValue(owner, value);
        foreach (var (live, copy) in arrays) Array.Copy(copy, live, copy.Length);
    }

    private void Remember(object? value)
    {
        if (value is null || !HoldsState(value.GetType()) || !seen.Add(value)) return;
        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            if (!array.GetType().GetElementType()!.IsPrimitive)
                foreach (object? item in array) Remember(item);
            return;
        }
        // DeclaredOnly hides the private fields of base types, so each level is asked in turn.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                object? inner = field.GetValue(value);
                // A struct arrives here as a boxed copy; writing to it would not reach the holder,
                // whose own entry restores it whole.
                if (!type.IsValueType && !field.IsInitOnly) fields.Add((value, field, inner));
                Remember(inner);
            }
        }
    }

    private bool HoldsState(Type type) =>
        type.IsArray
        || type == typeof(System.Text.StringBuilder)
        || type.Namespace == "System.Collections.Generic"
        || (type.Assembly == assembly && !type.IsEnum && !type.IsSubclassOf(typeof(Delegate)));
}
