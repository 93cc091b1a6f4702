using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace LaneRush.Platform;

/// <summary>
/// Deep copy of an object tree with its components. Fields of the copied components that point into
/// the original tree (objects, transforms, components, and arrays or lists of them) are re-pointed to
/// the copy; arrays and lists are always copied so that two instances never share one. Anything else is
/// shared, as an engine shares assets.
/// </summary>
internal static class Instantiator
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Copy(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var engine = Engine.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy, GameObject Owner)>();
        engine.BeginDefer();
        try
        {
            var root = CopyNode(original, parent, map, pairs, isRoot: true);
            if (position.HasValue)
            {
                root.transform.position = position.Value;
                root.transform.rotation = rotation ?? Quaternion.Identity;
            }
            foreach (var (source, copy, _) in pairs)
                Remap(copy, map);
            foreach (var (source, copy, owner) in pairs)
            {
                if (copy is Behaviour b)
                    b.ResetForCopy();
                copy.OnCopied(source);
                owner.Attach(copy);
            }
            if (!original.activeSelf)
                root.SetActive(false);
            return root;
        }
        finally
        {
            engine.EndDefer();
        }
    }

    private static GameObject CopyNode(GameObject src, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component, GameObject)> pairs, bool isRoot)
    {
        var obj = new GameObject(src.name, parent) { tag = src.tag, layer = src.layer };
        // Inactive children are made inactive before anything is attached, so no hook runs for them.
        if (!isRoot && !src.activeSelf)
            obj.SetActive(false);
        var t = obj.transform;
        t.localPosition = src.transform.localPosition;
        t.localRotation = src.transform.localRotation;
        t.localScale = src.transform.localScale;
        map[src] = obj;
        map[src.transform] = t;
        foreach (var c in src.Components)
        {
            var copy = c.CloneShallow();
            map[c] = copy;
            pairs.Add((c, copy, obj));
        }
        foreach (var child in src.transform.Children)
            CopyNode(child.gameObject, t, map, pairs, isRoot: false);
        return obj;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            var mapped = RemapValue(value, map);
            if (!ReferenceEquals(mapped, value))
                field.SetValue(copy, mapped);
        }
    }

    private static object? RemapValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component or Transform:
                return map.TryGetValue(value, out var m) ? m : value;
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++)
                        copy.SetValue(RemapValue(copy.GetValue(i), map), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var fresh = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    fresh.Add(RemapValue(item, map));
                return fresh;
            default:
                return value;
        }
    }

    /// <summary>Instance fields declared below the platform's own base classes.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var k = t; k != null && k != typeof(Component) && k != typeof(Behaviour); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly || !f.FieldType.IsValueType)
                    fields.Add(f);
        return fields.ToArray();
    });
}
