using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using LaneRush.Platform.Core;

namespace LaneRush.Platform.Scene;

/// <summary>
/// Deep copy of an object tree with its components. In the copied components' fields:
/// objects, transforms and components of the original tree are re-pointed to their copies (those outside
/// it are kept); arrays, <see cref="List{T}"/>, <see cref="Dictionary{TKey,TValue}"/> and <see cref="HashSet{T}"/>
/// are copied so that two instances never share one; instances of the game's own classes marked
/// <see cref="SerializableAttribute"/> are copied field by field, like a component. Anything else (meshes,
/// clips, strings, delegates, other objects) is shared, as an engine shares assets.
/// </summary>
internal static class Instantiator
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly MethodInfo CloneMethod = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Copy(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var lifecycle = RunContext.Part<Lifecycle>();
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy, GameObject Owner)>();
        lifecycle.BeginDefer();
        try
        {
            var root = CopyNode(original, parent, map, pairs);
            if (position.HasValue)
            {
                root.transform.position = position.Value;
                root.transform.rotation = rotation ?? Quaternion.Identity;
            }
            foreach (var (_, copy, _) in pairs)
                RemapFields(copy, map);
            foreach (var (source, copy, owner) in pairs)
            {
                copy.ResetCopiedState();
                copy.OnCopied(source);
                owner.Attach(copy);
            }
            return root;
        }
        finally
        {
            lifecycle.EndDefer();
        }
    }

    private static GameObject CopyNode(GameObject src, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component, GameObject)> pairs)
    {
        var obj = new GameObject(src.name, parent) { tag = src.tag, layer = src.layer };
        // Inactive objects are made inactive before anything is attached, so no hook runs for them.
        if (!src.activeSelf)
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
        foreach (var child in src.transform.ChildList)
            CopyNode(child.gameObject, t, map, pairs);
        return obj;
    }

    private static void RemapFields(object copy, Dictionary<object, object> map)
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
        if (value == null || value is string)
            return value;
        if (value is GameObject or Component or Transform)
            return map.TryGetValue(value, out var m) ? m : value;
        if (map.TryGetValue(value, out var done))
            return done;
        var type = value.GetType();
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            map[value] = copy;
            if (!type.GetElementType()!.IsValueType)
                for (var i = 0; i < copy.Length; i++)
                    copy.SetValue(RemapValue(copy.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType)
        {
            var def = type.GetGenericTypeDefinition();
            var element = type.GetGenericArguments()[0];
            if (def == typeof(List<>) || (def == typeof(HashSet<>) && element.IsValueType))
            {
                // The copy constructor takes the items in one go; only references need looking at after.
                var fresh = Activator.CreateInstance(type, value)!;
                map[value] = fresh;
                // A list keeps the room its template was made with, so a copy fills it without growing it.
                if (def == typeof(List<>))
                {
                    var capacity = type.GetProperty(nameof(List<int>.Capacity))!;
                    capacity.SetValue(fresh, capacity.GetValue(value));
                }
                if (!element.IsValueType && fresh is IList list)
                    for (var i = 0; i < list.Count; i++)
                    {
                        var item = list[i];
                        var mapped = RemapValue(item, map);
                        if (!ReferenceEquals(item, mapped))
                            list[i] = mapped;
                    }
                return fresh;
            }
            if (def == typeof(HashSet<>))
            {
                var fresh = Activator.CreateInstance(type)!;
                map[value] = fresh;
                var add = type.GetMethod("Add")!;
                foreach (var item in (IEnumerable)value)
                    add.Invoke(fresh, new[] { RemapValue(item, map) });
                return fresh;
            }
            if (def == typeof(Dictionary<,>))
            {
                var fresh = (IDictionary)Activator.CreateInstance(type)!;
                map[value] = fresh;
                foreach (DictionaryEntry e in (IDictionary)value)
                    fresh[e.Key] = RemapValue(e.Value, map);
                return fresh;
            }
        }
        if (type.IsClass && type.Assembly != typeof(object).Assembly && type.IsDefined(typeof(SerializableAttribute), false))
        {
            var fresh = CloneMethod.Invoke(value, null)!;
            map[value] = fresh;
            RemapFields(fresh, map);
            return fresh;
        }
        return value;
    }

    /// <summary>Reference-typed instance fields declared below the platform's own base classes.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var k = t; k != null && k != typeof(Component) && k != typeof(Behaviour) && k != typeof(object); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                    fields.Add(f);
        return fields.ToArray();
    });
}
