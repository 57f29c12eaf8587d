/*
 * Builds C#-style names for types by recursion. ResolveSourceName looks in a shared cache first.
 * On a miss it puts the enclosing type's name in front and hands arrays, pointers and generic
 * types to their own methods, which call back for the element or argument types. The cached names
 * carry no namespace; it is added on return, and only in front of the outermost type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Zuv.Wirrow.Internals.Collections;

namespace Shipshape.Binding;

/// <summary>
/// Names a type as a programmer writes it: <c>Dictionary&lt;string, List&lt;int&gt;&gt;</c>, <c>int?[]</c>, <c>(int, string)</c>.
/// </summary>
public static class TypeResolver
{
    /// <summary>Names without namespace, seeded with the keyword aliases and filled as types are first named.</summary>
    private static readonly Dictionary<Type, string> NameCache = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
        [typeof(void)] = "void",
    };

    /// <summary>
    /// This copies the keys while the cache holds just the keywords, so it must stay below
    /// NameCache: static fields are initialised in textual order.
    /// </summary>
    private static readonly HashSet<Type> KeywordAliases = [.. NameCache.Keys];

    /// <summary>The name in source form, with the namespace whenever that is asked for, but never on a keyword.</summary>
    public static string ResolveSourceName(Type? type, bool includeNamespace = false)
    {
        if (type is null)
            return "";
        if (!NameCache.TryGetValue(type, out string? name))
        {
            // A nested type gets its encloser's name first, as in Dictionary<int,
            // string>.Enumerator.
            string prefix = GetActualDeclaringType(type) is { } declaring ? ResolveSourceName(declaring) + "." : "";
            string own = type.IsArray ? GetArrayName(type)
                : type.IsPointer ? GetPointerName(type)
                : type.IsGenericType ? GetGenericName(type)
                : type.Name;
            name = prefix + own;
            NameCache[type] = name;
        }
        bool showNamespace = includeNamespace && !KeywordAliases.Contains(type) && !string.IsNullOrWhiteSpace(type.Namespace);
        return showNamespace ? $"{type.Namespace}.{name}" : name;
    }

    public static string GetArrayName(Type type)
    {
        // The outermost array comes first, which is also the order of C# source: an int[][,] gives
        // "[]", then "[,]", and then the element type int.
        using var suffixes = TempList<string>.Get();
        while (type.IsArray)
        {
            int rank = type.GetArrayRank();
            suffixes.Add(rank == 1 ? "[]" : $"[{new string(',', rank - 1)}]");
            type = type.GetElementType()!;
        }
        return ResolveSourceName(type) + string.Concat(suffixes);
    }

    public static string GetPointerName(Type type) => ResolveSourceName(type.GetElementType()) + "*";

    public static string GetGenericName(Type type)
    {
        // The open Nullable<> has no underlying type, so it goes on below and is named like other
        // generics.
        if (type.IsGenericType && Nullable.GetUnderlyingType(type) is { } underlying)
            return ResolveSourceName(underlying) + "?";

        string simple = type.Name;
        int mark = simple.IndexOf('`');
        // A type nested in a generic one is generic too, yet its name has no arity mark if it adds
        // no parameters of its own.
        if (mark < 0)
            return simple;
        string stem = simple[..mark];
        if (!int.TryParse(simple[(mark + 1)..], out int arity) || arity <= 0)
            return stem;

        // A nested type's arguments start with those of its enclosers, so only the last ones are
        // its own: Outer<int>.Inner<string> has two, and arity 1 leaves string.
        var arguments = type.GetGenericArguments();
        var own = arguments[^Math.Min(arity, arguments.Length)..];
        string joined = string.Join(", ", own.Select(GetGenericParameterName));
        // An open tuple keeps the form ValueTuple<T1, T2>; one real argument is enough for the
        // parentheses.
        return IsValueTuple(type) && own.Any(argument => !argument.IsGenericParameter) ? $"({joined})" : $"{stem}<{joined}>";
    }

    public static string GetGenericParameterName(Type type)
    {
        string name = ResolveSourceName(type);
        // Reading the variance of anything but a type parameter throws, so other types leave here.
        if (!type.IsGenericParameter)
            return name;
        var variance = type.GenericParameterAttributes & GenericParameterAttributes.VarianceMask;
        return variance switch
        {
            GenericParameterAttributes.Contravariant => "in " + name,
            GenericParameterAttributes.Covariant => "out " + name,
            _ => name,
        };
    }

    /// <summary>
    /// The Tuple classes implement ITuple as well; the value type test keeps them out.
    /// </summary>
    public static bool IsValueTuple(Type type) => type.IsValueType && typeof(ITuple).IsAssignableFrom(type);

    /// <summary>The enclosing type, closed over the arguments that the nested type carries for it.</summary>
    public static Type? GetActualDeclaringType(Type type)
    {
        // A type parameter has a declaring type too, but is named plain T.
        if (type.IsGenericParameter || type.DeclaringType is not { } declaring)
            return null;
        if (!declaring.IsGenericType)
            return declaring;
        // Reflection gives the encloser as an open definition. For Dictionary<int,
        // string>.Enumerator the count is 2, and the first two arguments close it to
        // Dictionary<int, string>.
        int count = declaring.GetGenericArguments().Length;
        return declaring.GetGenericTypeDefinition().MakeGenericType(type.GetGenericArguments()[..count]);
    }
}
