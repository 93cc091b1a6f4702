using System.Reflection;
using System.Reflection.Emit;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// What each type of an assembly uses, read from the compiled code: base types, signatures and every type, method
/// and field its method bodies name. Compiler-made types (lambdas, iterators) count for the type that wrote them.
/// Comments and names that merely look alike leave no trace in the code, so they cannot fool it.
/// </summary>
internal static class TypeReferences
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    /// <summary>One use: the using type (outermost written by hand), the used type and, for a call or field, the member's name.</summary>
    public readonly record struct Use(Type From, Type To, string? Member);

    public static IEnumerable<Use> Of(Assembly assembly)
    {
        var seen = new HashSet<Use>();
        foreach (var type in assembly.GetTypes())
        {
            var from = Outermost(type);
            foreach (var (to, member) in Uses(type))
                foreach (var part in Parts(to))
                    if (part.Assembly == assembly && Outermost(part) is var target && target != from
                        && seen.Add(new Use(from, target, part == to ? member : null)))
                        yield return new Use(from, target, part == to ? member : null);
        }
    }

    /// <summary>The type written in source that holds <paramref name="type"/>.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType != null)
            type = type.DeclaringType;
        return type;
    }

    private static IEnumerable<(Type Type, string? Member)> Uses(Type type)
    {
        if (type.BaseType != null)
            yield return (type.BaseType, null);
        foreach (var i in type.GetInterfaces())
            yield return (i, null);
        foreach (var f in type.GetFields(Declared))
            yield return (f.FieldType, null);
        foreach (var e in type.GetEvents(Declared))
            if (e.EventHandlerType != null)
                yield return (e.EventHandlerType, null);
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo mi)
                yield return (mi.ReturnType, null);
            foreach (var p in m.GetParameters())
                yield return (p.ParameterType, null);
            foreach (var local in m.GetMethodBody()?.LocalVariables ?? (IList<LocalVariableInfo>)Array.Empty<LocalVariableInfo>())
                yield return (local.LocalType, null);
            foreach (var used in Body(m))
                yield return used;
        }
    }

    /// <summary>The members and types that the IL of <paramref name="method"/> names.</summary>
    private static IEnumerable<(Type Type, string? Member)> Body(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null)
            yield break;
        var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var i = 0;
        while (i < il.Length)
        {
            short value = il[i++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[i++]);
            var code = Codes[value];
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var member = method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    if (member is Type t)
                        yield return (t, null);
                    else if (member?.DeclaringType is { } owner)
                    {
                        // A member of a generic base (a screen's Instance on its panel base) counts for the type argument.
                        if (owner.IsConstructedGenericType)
                        {
                            yield return (owner.GetGenericTypeDefinition(), null);
                            foreach (var arg in owner.GetGenericArguments())
                                yield return (arg, Name(member));
                        }
                        else
                            yield return (owner, Name(member));
                        if (member is MethodInfo { IsGenericMethod: true } generic)
                            foreach (var arg in generic.GetGenericArguments())
                                yield return (arg, null);
                        if (member is FieldInfo field)
                            yield return (field.FieldType, null);
                        if (member is MethodInfo call)
                            yield return (call.ReturnType, null);
                    }
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    i += 8;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                default:
                    i += 4;
                    break;
            }
        }
    }

    // A property's accessor or an event's adder is named after the property or event.
    private static string Name(MemberInfo member)
    {
        var name = member.Name;
        foreach (var prefix in new[] { "get_", "set_", "add_", "remove_" })
            if (member is MethodInfo { IsSpecialName: true } && name.StartsWith(prefix, StringComparison.Ordinal))
                return name[prefix.Length..];
        return name;
    }

    /// <summary>The type itself and every type it is built of: elements, generic arguments.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()!))
                yield return part;
            yield break;
        }
        if (type.IsGenericParameter)
            yield break;
        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (type.IsGenericType)
            foreach (var arg in type.GetGenericArguments())
                foreach (var part in Parts(arg))
                    yield return part;
    }
}
