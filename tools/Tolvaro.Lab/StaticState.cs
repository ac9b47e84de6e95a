/*
 * Snapshots the static fields of the game's assembly once and writes them back on each Reset,
 * which Session calls before building its Stage.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tolvaro.Lab;

/// <summary>The game keeps its state in static fields. This puts them back as a new process has them, so that one process can run many games.</summary>
static class StaticState
{
    /// <summary>
    /// Filled once, no later than the first Reset, with what the fields hold then; a generic base
    /// is listed too, since DeclaredOnly leaves out inherited statics.
    /// </summary>
    static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(GameData).Assembly.GetTypes()
            .SelectMany(type => type.BaseType is { IsGenericType: true } singleton ? [type, singleton] : new[] { type })
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, Copy(field.GetValue(null)))),
    ];

    public static void Reset()
    {
        Stage.Stop();
        foreach (var (field, value) in Initial)
        {
            // A readonly field keeps its array object, so the elements are copied back into it.
            if (!field.IsInitOnly) field.SetValue(null, Copy(value));
            else if (value is Array array) Array.Copy(array, (Array)field.GetValue(null)!, array.Length);
        }
    }

    /// <summary>
    /// Used both to store and to restore, so elements added or replaced during a run stay out of
    /// the snapshot; the copy is shallow.
    /// </summary>
    static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        ICollection when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
