using System.Reflection;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow.Internals;

/// <summary>What the scan of one component class found: its synced fields, its after-sync methods and its problems.</summary>
public readonly record struct WirrowTypeInfo(
    WirrowField[] wirrowFields,
    MethodInfo[] syncCallbacks,
    FieldInfo[] syncedFields,
    LogItem[] messages,
    int declaredCallbacksCount)
{
    public bool IsSyncable => wirrowFields.Length + syncCallbacks.Length > 0;
    public bool HasSyncableFields => wirrowFields.Length + syncedFields.Length > 0;
}

/// <summary>One synced field and the marker that fills it. The default record stands for a field that is not synced.</summary>
public readonly record struct WirrowField
{
    public WirrowField(ObjectField field, WirrowAttribute mainAttribute) =>
        (IsValid, ObjectField, MainAttribute) = (true, field, mainAttribute);

    public bool IsValid { get; }
    public ObjectField ObjectField { get; }
    public WirrowAttribute? MainAttribute { get; }
    public Type? DeclaringType => ObjectField.DeclaringType;
}

/// <summary>Brackets the field syncs of one component. Telling whether they changed anything is the editor's business.</summary>
public sealed class ObjectWatcher : IDisposable
{
    public ObjectWatcher Init(Component target, WirrowTypeInfo info) => this;

    public bool IsObjectModified() => false;

    public void Dispose() { }
}
