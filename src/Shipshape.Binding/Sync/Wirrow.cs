using System.Diagnostics;
using System.Reflection;
using Zuv.Wirrow.Configuration;
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.Internals.Collections;
using Zuv.Wirrow.System;
using EditingMode = Zuv.Wirrow.Internals.ObjectUtils.EditingMode;

namespace Zuv.Wirrow;

/// <summary>
/// Fills the marked fields of components from the scene around them, then runs their after-sync methods. It is for
/// editing time, with the world's playing flag off; while the game is playing every sync returns at once.
/// </summary>
public static class Wirrow
{
    private static readonly Dictionary<Type, WirrowTypeInfo> CachedFieldData = [];

    /// <summary>Components whose after-sync methods are being checked. Nothing here does that, so it stays empty.</summary>
    private static readonly List<Component> SyncingReferences = new(10);

    private static readonly ObjectWatcher Watcher = new();

    public static int CacheCount => CachedFieldData.Count;

    private static bool IsPlaying => World.Current.IsPlaying;

    /// <summary>Syncs every component of a node, in the node's order.</summary>
    public static SyncStatus Sync(Node node)
    {
        if (IsPlaying)
            return SyncStatus.None;
        using var components = TempList<Component>.Get(node.Components);
        var status = SyncStatus.None;
        foreach (var component in components)
            status |= SyncNoAppend(component);
        return status;
    }

    public static SyncStatus Sync(Component? component) => SyncNoAppend(component);

    public static bool HasSyncInformation(Component? component) =>
        !component.IsAbsent() && GetWirrowInfo(component!.GetType()).IsSyncable;

    public static bool HasSyncInformation(Type type) =>
        type.IsSubclassOf(Types.ScriptedComponent) && GetWirrowInfo(type).IsSyncable;

    public static bool IsInScene(EngineObject value) => ObjectUtils.GetEditingMode(value) == EditingMode.InScene;

    public static bool IsInTemplate(EngineObject value) => ObjectUtils.GetEditingMode(value) == EditingMode.InTemplate;

    public static bool IsAfterSyncValidating(Component component) => SyncingReferences.Contains(component);

    /// <summary>Tells an editor that an object has changed and must be saved; there is none to tell in the game.</summary>
    [Conditional("WIRROW_EDITOR")]
    public static void SetDirty(EngineObject value) { }

    public static void ClearCache()
    {
        int count = CachedFieldData.Count;
        if (count == 0)
            return;
        CachedFieldData.Clear();
        Log.Info($"Cleared cached Wirrow information of {Formatter.FormatCount(count, "type")}.");
    }

    internal static WirrowTypeInfo GetWirrowInfo(Type type)
    {
        if (!SyncPreferences.CacheSyncInfo)
            return WirrowResolver.GetWirrowInfo(type);
        if (!CachedFieldData.TryGetValue(type, out var info))
            CachedFieldData[type] = info = WirrowResolver.GetWirrowInfo(type);
        return info;
    }

    private static SyncStatus SyncNoAppend(Component? component)
    {
        if (IsPlaying)
            return SyncStatus.Unsupported;
        if (component.IsAbsent() || SyncingReferences.Contains(component!))
            return SyncStatus.None;
        DoSync(component!, GetWirrowInfo(component!.GetType()), out var status);
        return status | SyncStatus.Complete;
    }

    private static bool DoSync(Component component, WirrowTypeInfo info, out SyncStatus status)
    {
        status = LogItem.ProcessMessages(info.messages);
        if (!info.IsSyncable)
            return false;
        if (info.HasSyncableFields)
        {
            using var watcher = Watcher.Init(component, info);
            foreach (var field in info.wirrowFields)
                status |= field.MainAttribute!.SyncReferences(component);
            status |= RunAfterSyncCallbacks(component, info.syncCallbacks);
        }
        else
            status |= RunAfterSyncCallbacks(component, info.syncCallbacks);
        return false;
    }

    /// <summary>Runs each method; one that throws is logged, marks the sync as failed, and does not stop the others.</summary>
    private static SyncStatus RunAfterSyncCallbacks(Component component, MethodInfo[] methods)
    {
        var status = SyncStatus.None;
        foreach (var method in methods)
        {
            try
            {
                method.Invoke(method.IsStatic ? null : component, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                LogSyncException(exception, method);
                status |= SyncStatus.RuntimeError;
            }
        }
        return status;
    }

    private static void LogSyncException(Exception exception, MethodInfo method) =>
        Log.Error(Formatter.FormaMethodException(exception, method, "Sync method "));
}
