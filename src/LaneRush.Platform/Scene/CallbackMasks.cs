/*
 * Turns a behaviour type into flags by asking reflection, hook by hook, whether a base virtual is
 * overridden, and keeps the answer per type for Lifecycle to store when a component is attached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LaneRush.Platform.Scene;

/// <summary>Finds and caches the callback mask of each behaviour type once, by reflection.</summary>
internal static class CallbackMasks
{
    private static readonly ConcurrentDictionary<Type, CallbackMask> Cache = new();

    public static CallbackMask Of(Type type) => Cache.GetOrAdd(type, Compute);

    /// <summary>
    /// A type overriding Update and LateUpdate gets 1 | 4 = 5.
    /// </summary>
    private static CallbackMask Compute(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, "Update")) mask |= CallbackMask.Update;
        if (Overrides(type, "FixedUpdate")) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "LateUpdate")) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, "OnGUI")) mask |= CallbackMask.OnGUI;
        if (Overrides(type, "EarlyUpdate")) mask |= CallbackMask.EarlyUpdate;
        return mask;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate class still counts, since its base definition
        // sits higher; a method that hides the base one with "new" is its own base definition and
        // does not.
        return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
