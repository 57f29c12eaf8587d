using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuv.Wirrow.Internals;

/// <summary>The types that the binding asks about again and again, and a few questions about types and fields.</summary>
public static class Types
{
    /// <summary>Instance and static, public and non-public members.</summary>
    public const BindingFlags CallbackFlags =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly Type WirrowAttribute = typeof(System.WirrowAttribute);
    public static readonly Type WirrowFilterAttribute = typeof(System.WirrowFilterAttribute);
    public static readonly Type WirrowBaseAttribute = typeof(System.WirrowBaseAttribute);
    public static readonly Type SceneObject = typeof(Node);
    public static readonly Type Transform = typeof(global::Shipshape.Engine.Transform);
    public static readonly Type Void = typeof(void);
    public static readonly Type EngineObject = typeof(global::Shipshape.Engine.EngineObject);
    public static readonly Type Int = typeof(int);
    public static readonly Type Bool = typeof(bool);
    public static readonly Type GenericList = typeof(List<>);
    public static readonly Type GenericComparable = typeof(IComparable<>);
    public static readonly Type Comparable = typeof(IComparable);
    public static readonly Type NonSerialized = typeof(NonSerializedAttribute);
    public static readonly Type Serializable = typeof(SerializableAttribute);
    public static readonly Type SerializeField = typeof(SerializeFieldAttribute);

    /// <summary>The engine has one component class: it is also the base of the game's scripted ones.</summary>
    public static readonly Type ScriptedComponent = typeof(global::Shipshape.Engine.Component);

    public static readonly Type OnAfterSyncAttribute = typeof(global::Zuv.Wirrow.OnAfterSyncAttribute);
    public static readonly Type Component = typeof(global::Shipshape.Engine.Component);

    /// <summary>Every component of this engine can be switched on and off.</summary>
    public static readonly Type Behaviour = typeof(global::Shipshape.Engine.Component);

    public static readonly Type SyncMode = typeof(global::Zuv.Wirrow.SyncMode);
    public static readonly Type ContextMode = typeof(global::Zuv.Wirrow.ContextMode);
    public static readonly Type Nullable = typeof(Nullable<>);
    public static readonly Type AnyTuple = typeof(ITuple);
    public static readonly Type SerializeReference = typeof(SerializeReferenceAttribute);

    // One array each, reused for every reflective call: the callers hand them over at once.
    private static readonly Type[] TypeParameterBuffer1 = new Type[1];
    private static readonly Type[] TypeParameterBuffer2 = new Type[2];
    private static readonly object?[] ObjectParameterBuffer1 = new object?[1];
    private static readonly object?[] ObjectParameterBuffer2 = new object?[2];

    public static Type[] TempTypeParams(Type type)
    {
        TypeParameterBuffer1[0] = type;
        return TypeParameterBuffer1;
    }

    public static Type[] TempTypeParams(Type type1, Type type2)
    {
        (TypeParameterBuffer2[0], TypeParameterBuffer2[1]) = (type1, type2);
        return TypeParameterBuffer2;
    }

    public static object?[] TempParams(object? value)
    {
        ObjectParameterBuffer1[0] = value;
        return ObjectParameterBuffer1;
    }

    public static object?[] TempParams(object? value1, object? value2)
    {
        (ObjectParameterBuffer2[0], ObjectParameterBuffer2[1]) = (value1, value2);
        return ObjectParameterBuffer2;
    }

    /// <summary>The same class, or one derived from it. Interfaces do not count.</summary>
    public static bool IsSameOrSubclassOf(Type? type, Type? other) =>
        type is not null && other is not null && (type == other || type.IsSubclassOf(other));

    public static bool IsEngineObject(Type? type) => IsSameOrSubclassOf(type, EngineObject);

    public static bool IsInstantiable(Type type) =>
        type.IsClass && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>Whether the scene would keep the field's value: public or marked, not static, read-only or excluded.</summary>
    public static bool MightBeSerializable(FieldInfo? field)
    {
        if (field is null || field.IsStatic || field.IsInitOnly || field.IsLiteral)
            return false;
        if (!field.IsPublic && !field.IsDefined(SerializeField, inherit: false))
            return false;
        return !field.IsDefined(NonSerialized, inherit: false);
    }

    public static Type GetInstanceType(EngineObject value) => value.GetType();
}
