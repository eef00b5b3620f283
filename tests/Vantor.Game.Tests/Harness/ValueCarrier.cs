/*
 * Copies an object graph built from one load context's types into the matching twin types of
 * another. Carry picks a rule for each value and is called again by CarryItems and CarryFields for
 * each element and field. A map kept for the carrier's lifetime makes shared references and cycles
 * come out with the same shape.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Vantor.Engine;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Harness;

/// <summary>
/// Carries a theory's arguments, or what a lambda captured, into another <see cref="GameLoadContext"/>. Data is copied
/// field by field; the live parts of a running game stay behind and arrive as null.
/// </summary>
sealed class ValueCarrier(GameLoadContext destination)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so two objects that are equal but distinct stay two copies.
    /// </summary>
    readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null or Behaviour or SceneObject or Driver)
            return null;
        if (carried.TryGetValue(value, out var known))
            return known;
        var twin = destination.Twin(value.GetType());
        // The order counts: types and delegates need rules of their own before the checks that
        // would share or copy them as plain data.
        return value switch
        {
            Type type => destination.Twin(type),
            Delegate call => Delegate.CreateDelegate(twin, Carry(call.Target), destination.Twin(call.Method)),
            _ when twin == value.GetType() && !MayHoldGameValues(twin) => value,
            Enum => Enum.ToObject(twin, value),
            Array items => CarryItems(items, twin),
            _ => CarryFields(value, twin),
        };
    }

    /// <summary>
    /// An object[] or a tuple can have the same type in both contexts and still hold a game value,
    /// so it is copied. An int[] cannot, and is passed on as it is.
    /// </summary>
    static bool MayHoldGameValues(Type type) =>
        type.IsArray ? !type.GetElementType()!.IsPrimitive : type.IsAssignableTo(typeof(ITuple));

    Array CarryItems(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        // Recorded before its items are carried, so an array that contains itself finds this copy
        // and the recursion ends.
        carried[items] = copy;
        for (var index = 0; index < items.Length; index++)
            copy.SetValue(Carry(items.GetValue(index)), index);
        return copy;
    }

    object CarryFields(object value, Type twin)
    {
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // DeclaredOnly yields one class's fields at a time, and private fields of a base are found
        // only by asking the base itself.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                destination.Twin(field).SetValue(copy, Carry(field.GetValue(value)));
        }
        return copy;
    }
}
