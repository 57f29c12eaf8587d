using System.Collections;
using System.Reflection;
using Zuv.Wirrow.Internals.Collections;

namespace Zuv.Wirrow.Internals;

/// <summary>The shape of a synced field.</summary>
public enum ConstructType
{
    Invalid = 0,
    Plain = 1,
    Array = 2,
    List = 3,
}

/// <summary>A field of engine objects, read and written as a sequence whatever its shape: one, an array or a list.</summary>
public readonly record struct ObjectField
{
    public ObjectField(FieldInfo field)
    {
        FieldInfo = field;
        var type = field.FieldType;
        (Type, ConstructType) = type.IsArray && type.GetElementType() is { } element ? (element, ConstructType.Array)
            : type.IsGenericType && type.GetGenericTypeDefinition() == Types.GenericList
                ? (type.GetGenericArguments()[0], ConstructType.List)
            : (type, ConstructType.Plain);
        if (!Types.IsEngineObject(Type))
            ConstructType = ConstructType.Invalid;
    }

    /// <summary>The element type: the field's own for a single reference.</summary>
    public Type? Type { get; }

    public FieldInfo? FieldInfo { get; }
    public ConstructType ConstructType { get; }

    public bool IsValid => ConstructType != ConstructType.Invalid;
    public bool IsPlain => ConstructType == ConstructType.Plain;
    public bool IsArray => ConstructType == ConstructType.Array;
    public bool IsList => ConstructType == ConstructType.List;
    public bool IsArrayOrList => IsArray || IsList;
    public string Name => FieldInfo?.Name ?? "";
    public Type? DeclaringType => FieldInfo?.DeclaringType;

    public static Type GetUnderlyingType(Type type) =>
        type.IsArray && type.GetElementType() is { } element ? element
        : type.IsGenericType && type.GetGenericTypeDefinition() == Types.GenericList ? type.GetGenericArguments()[0]
        : type;

    public ObjectListProxy GetValues(Component behaviour) => new(FieldInfo!.GetValue(behaviour));

    /// <summary>Reads the whole sequence (so the lazy filters run here), then writes the field once.</summary>
    public void SetValue(Component behaviour, IEnumerable<EngineObject> values)
    {
        switch (ConstructType)
        {
            case ConstructType.Plain:
                FieldInfo!.SetValue(behaviour, values.FirstOrDefault());
                break;
            case ConstructType.List:
                var list = (IList)Activator.CreateInstance(Types.GenericList.MakeGenericType(Type!))!;
                foreach (var value in values)
                    list.Add(value);
                FieldInfo!.SetValue(behaviour, list);
                break;
            case ConstructType.Array:
                var read = values.ToArraySmart();
                var array = global::System.Array.CreateInstance(Type!, read.Length);
                global::System.Array.Copy(read, array, read.Length);
                FieldInfo!.SetValue(behaviour, array);
                break;
        }
    }

    public void ClearValues(Component behaviour)
    {
        switch (ConstructType)
        {
            case ConstructType.Plain:
                FieldInfo!.SetValue(behaviour, null);
                break;
            case ConstructType.List:
                FieldInfo!.SetValue(behaviour, Activator.CreateInstance(Types.GenericList.MakeGenericType(Type!)));
                break;
            case ConstructType.Array:
                FieldInfo!.SetValue(behaviour, global::System.Array.CreateInstance(Type!, 0));
                break;
        }
    }
}
