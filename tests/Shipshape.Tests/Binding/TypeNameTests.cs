/*
 * Checks that a runtime type is turned back into the text a programmer would write in source, with
 * keywords, array ranks, tuples, variance and nested generics. The first test goes through a table
 * of types without namespaces, and the second switches the namespace on and off for one type. The
 * nested generic types at the end exist only to supply cases for the table.
 */
using Shipshape.Binding;

namespace Shipshape.Tests.Binding;

public sealed class TypeNameTests
{
    /// <summary>
    /// Jagged arrays need care: int[][,] is an array of int[,], and reflection puts the ranks the
    /// other way round. Open generic types show their parameter names and variance, while a closed
    /// value tuple takes the parenthesized form.
    /// </summary>
    public static TheoryData<Type?, string> SourceNames => new()
    {
        { typeof(Dictionary<string, List<int>>), "Dictionary<string, List<int>>" },
        { typeof(int?), "int?" },
        { typeof(int?[]), "int?[]" },
        { typeof(int[][,]), "int[][,]" },
        { typeof(string[,,]), "string[,,]" },
        { typeof(int).MakePointerType(), "int*" },
        { typeof((int, string)), "(int, string)" },
        { typeof(ValueTuple<,>), "ValueTuple<T1, T2>" },
        { typeof(IEnumerable<>), "IEnumerable<out T>" },
        { typeof(Action<>), "Action<in T>" },
        { typeof(Outer<int>.Inner), "Outer<int>.Inner" },
        { typeof(Outer<int>.Inner<string>), "Outer<int>.Inner<string>" },
        { null, "" },
    };

    [Theory]
    [MemberData(nameof(SourceNames))]
    public void A_type_is_named_as_it_is_written(Type? type, string expected) =>
        Assert.Equal(expected, TypeResolver.ResolveSourceName(type, includeNamespace: false));

    [Fact]
    public void The_namespace_is_shown_whenever_it_is_asked_for_but_never_on_a_keyword()
    {
        Assert.Equal("TypeNameTests", TypeResolver.ResolveSourceName(typeof(TypeNameTests)));
        const string Full = "Shipshape.Tests.Binding.TypeNameTests";
        Assert.Equal(Full, TypeResolver.ResolveSourceName(typeof(TypeNameTests), includeNamespace: true));
        // The same type was first asked for without its namespace and is now asked for twice with
        // it, so an answer remembered for the type alone would fail.
        Assert.Equal(Full, TypeResolver.ResolveSourceName(typeof(TypeNameTests), includeNamespace: true));
        Assert.Equal("int", TypeResolver.ResolveSourceName(typeof(int), includeNamespace: true));
        Assert.Equal("string", TypeResolver.ResolveSourceName(typeof(string), includeNamespace: true));
    }
}

#pragma warning disable CA1812 // Only named, never made.
/// <summary>
/// Reflection lists the arguments of Outer&lt;int&gt;.Inner&lt;string&gt; together as int and
/// string, so naming it means sharing them out between the two levels.
/// </summary>
public sealed class Outer<T>
{
    public sealed class Inner;

    public sealed class Inner<TInner>;
}
