/*
 * Turns a component class into a WirrowTypeInfo by reflection, which the sync code then runs
 * without looking at attributes again. GetWirrowInfo gathers the after-sync methods first, because
 * whether there are any decides if unmarked fields are recorded. It then takes each field through
 * a usability check, the initialising of its filters and the initialising of its main marker.
 * Problems from every step go into one shared message list, and an unusable field or filter is
 * left out while the scan goes on. The working lists are temporary, so results are copied to
 * arrays before they are released.
 */
using System.Globalization;
using System.Reflection;
using Zuv.Wirrow.Internals.Collections;
using Zuv.Wirrow.System;

namespace Zuv.Wirrow.Internals;

/// <summary>
/// Scans a component class once: which fields are marked and how, which filters each keeps and in what order, which
/// after-sync methods run, and every misuse of a marker, as messages rather than exceptions.
/// </summary>
public static class WirrowResolver
{
    /// <summary>What a class declares itself, instance and static, public and non-public.</summary>
    public const BindingFlags FieldFlags = Types.CallbackFlags | BindingFlags.DeclaredOnly;

    public const BindingFlags SyncCallbackFlags = Types.CallbackFlags | BindingFlags.DeclaredOnly;

    public static readonly string OnAfterSyncName = Formatter.TrimEnd(nameof(OnAfterSyncAttribute), nameof(Attribute));

    public static WirrowTypeInfo GetWirrowInfo(Type type)
    {
        using var synced = TempList<WirrowField>.Get();
        using var serialised = TempList<FieldInfo>.Get();
        using var messages = TempList<LogItem>.Get();
        using var mains = TempList<WirrowAttribute>.Get();
        using var filters = TempList<WirrowFilterAttribute>.Get();

        var callbacks = GetAllSyncMethods(type, messages, out int declared);
        foreach (var field in GetAllRelevantFields(type))
        {
            // Both lists are reused for every field; without clearing, one field's markers would
            // carry over to the next.
            mains.Clear();
            filters.Clear();
            var options = field.GetCustomAttribute<SyncOptionsAttribute>();
            // Reflection builds new attribute objects on each call, so a marker can hold the state
            // of its own field.
            mains.AddRange(field.GetCustomAttributes<WirrowAttribute>());
            filters.AddRange(field.GetCustomAttributes<WirrowFilterAttribute>());
            if (options is not null || mains.Count > 0 || filters.Count > 0)
            {
                var usable = IsAutoField(field);
                if (usable.IsOk)
                {
                    var auto = GetAutoField(type, field, messages, options, mains, filters);
                    if (auto.IsValid)
                        synced.Add(auto);
                    // A usable marked field stops here even when GetAutoField gave the default
                    // record, so it never reaches the serialised list. One that failed the check
                    // is logged and goes on to the test below.
                    continue;
                }
                messages.Add(new LogItem(usable, field, GetLogName(mains, filters, options), LogItem.DefaultFormat));
            }
            // Recorded only when after-sync methods exist. These fields make HasSyncableFields
            // true, so a class with methods but no synced field still runs them inside the
            // watcher.
            if (callbacks.Length > 0 && Types.MightBeSerializable(field))
                serialised.Add(field);
        }
        return new WirrowTypeInfo(
            synced.ToArrayOrEmpty(), callbacks, serialised.ToArrayOrEmpty(), messages.ToArrayOrEmpty(), declared);
    }

    /// <summary>The fields of the class, then of each base class, in declaration order, down to the component class.</summary>
    public static FieldInfo[] GetAllRelevantFields(Type type)
    {
        if (!Types.IsSameOrSubclassOf(type, Types.ScriptedComponent))
            return [];
        using var fields = TempList<FieldInfo>.Get();
        // Reflection promises no order, so each class's fields are sorted by metadata token. For B
        // : A, B's fields come first, then A's; the private ones of A are found because each class
        // is asked for its own.
        for (var each = type; each is not null && each != Types.ScriptedComponent; each = each.BaseType)
            fields.AddRange(each.GetFields(FieldFlags).OrderBy(field => field.MetadataToken));
        return fields.ToArrayOrEmpty();
    }

    public static ValidationResult IsAutoField(FieldInfo field)
    {
        // Arrays and lists are judged by their element type. The type test comes first, so a
        // marked int field gets the warning and not the serialisation error.
        var element = ObjectField.GetUnderlyingType(field.FieldType);
        if (!Types.IsEngineObject(element))
        {
            return ValidationResult.Warning(
                $"Field must be an engine object ('{Types.EngineObject.FullName}'), or an array or list of them");
        }
        if (!Types.MightBeSerializable(field) || element.IsGenericType)
            return ValidationResult.Error("Field must be serializable");
        return ValidationResult.Ok;
    }

    public static WirrowField GetAutoField(Type type, FieldInfo field, List<LogItem> messages, SyncOptionsAttribute? options,
        List<WirrowAttribute> mains, List<WirrowFilterAttribute> filters)
    {
        var described = new ObjectField(field);
        if (!described.IsValid)
            return default;
        // With only filters or options on the field, the shared ApplyFilters instance stands in as
        // the main marker.
        var main = mains.Count > 0 ? mains[0] : ApplyFiltersAttribute.Instance;
        if (mains.Count > 1)
        {
            var warning = ValidationResult.Warning("Multiple primary attributes exist");
            messages.Add(new LogItem(warning, field, main.Name, "'%s': %m. Only '%n' will take effect."));
        }

        var context = new FieldContext(type, described, null);
        // Set from inside the lambda below. Spreading into an array runs all the filters at once,
        // so the value is final by the time it is passed to main.Initialize; a lazy sequence would
        // still leave it false there.
        bool hasErrors = false;
        // A stable sort: filters of the same order keep the order they are written in.
        WirrowFilterAttribute[] kept = [.. filters
            .Where(filter => InitializeFilter(filter, main, context, messages, ref hasErrors))
            .OrderBy(filter => filter, Comparer<WirrowFilterAttribute>.Create((a, b) => a.CompareTo(b)))];

        // Applying filters with none left does nothing, so the field counts as not synced. This
        // covers a field with options alone and one whose filters all failed.
        if (main is ApplyFiltersAttribute && kept.Length == 0)
            return default;
        // Initialize is given this field's own data, so the shared instance is swapped for a new
        // one; otherwise several fields would hold the same marker.
        if (main == ApplyFiltersAttribute.Instance)
            main = new ApplyFiltersAttribute();

        // A result that is not Ok is only reported: the field is still returned as valid, and a
        // sync will call SyncReferences on its marker.
        var result = main.Initialize(type, options, described, kept, hasErrors);
        if (!result.IsOk)
        {
            messages.Add(new LogItem(result, field, main.Name, "%e")
            {
                ErrorLabel = "%n: Failed to sync field '%s':\n%m.",
                WarningLabel = "%n: Field '%i' on '%t':\n%m.",
            });
        }
        return new WirrowField(described, main);
    }

    public static bool InitializeFilter(WirrowFilterAttribute filter, WirrowAttribute main, FieldContext context,
        List<LogItem> messages, ref bool hasErrors)
    {
        var result = filter.Initialize(main, context);
        if (result.IsOk)
            return true;
        // An error drops the filter and is remembered across the field's filters; a warning is
        // logged but the filter stays.
        hasErrors |= result.IsError;
        string format = result.IsError ? "Skipping filter '%n' on '%s':\n%m." : "'%n' on '%s':\n%m.";
        messages.Add(new LogItem(result, context, filter.Name, format));
        return !result.IsError;
    }

    /// <summary>The after-sync methods of the class and its bases, the base-most first; an override counts once.</summary>
    public static MethodInfo[] GetAllSyncMethods(Type type, List<LogItem> messages, out int declaredCount)
    {
        declaredCount = 0;
        if (!type.IsSubclassOf(Types.ScriptedComponent))
            return [];
        using var classes = TempStack<Type>.Get();
        // Pushed from the derived class upwards, so popping yields the base-most class first.
        for (var each = type; each is not null && each != Types.ScriptedComponent; each = each.BaseType)
            classes.Push(each);

        using var methods = TempList<MethodInfo>.Get();
        using var seen = TempSet<(Type?, string)>.Get();
        while (classes.TryPop(out var each))
        {
            foreach (var candidate in GetDeclaredCallbacks(each))
            {
                // Logged before the duplicate test, so a problem on a repeated method is still
                // reported.
                if (candidate.TryGetLog(out var message))
                    messages.Add(message);
                // An override shares its base definition with the method it overrides. If A.Foo
                // and B's override are both marked, both give (A, "Foo") and only A.Foo is kept;
                // invoking it on a B still runs the override. A method hidden with new has its own
                // definition and is kept separately.
                if (candidate.method is not { } method || !seen.Add((method.GetBaseDefinition().DeclaringType, method.Name)))
                    continue;
                // Counts what the scanned class itself contributes; an override already taken from
                // a base was skipped above.
                if (candidate.caller == type)
                    declaredCount++;
                methods.Add(method);
            }
        }
        return methods.ToArrayOrEmpty();
    }

    /// <summary>The class's own marker first, then each method it declares, in declaration order.</summary>
    public static IEnumerable<CallbackInfo> GetDeclaredCallbacks(Type type)
    {
        if (type.GetCustomAttribute<OnAfterSyncAttribute>(inherit: false) is { } onClass)
        {
            var named = CallbackMethodInfo.Create(type, null, onClass.MethodName, Types.Void);
            yield return new CallbackInfo(type, named.MethodInfo, "", named.Result);
        }
        else
            yield return new CallbackInfo(type, null, null, ValidationResult.Ok);

        foreach (var method in type.GetMethods(SyncCallbackFlags).OrderBy(method => method.MetadataToken))
        {
            // The marker is read without inheritance, so an unmarked override is not taken for a
            // marked one. The entry without a method is passed over by GetAllSyncMethods.
            if (method.GetCustomAttribute<OnAfterSyncAttribute>(inherit: false) is not { } marker)
            {
                yield return new CallbackInfo(type, null, null, ValidationResult.Ok);
                continue;
            }
            var signature = CallbackMethodInfo.ValidateSignature(method, Types.Void);
            // A wrong signature yields no method, so it is reported but never run, while a
            // needless method name only warns and the method still runs.
            if (signature.IsError)
                yield return new CallbackInfo(type, null, method.Name, signature);
            else if (!string.IsNullOrWhiteSpace(marker.MethodName))
            {
                var ignored = ValidationResult.Warning($"Method name '{marker.MethodName}' will be ignored");
                yield return new CallbackInfo(type, method, method.Name, ignored);
            }
            else
                yield return new CallbackInfo(type, method, method.Name, ValidationResult.Ok);
        }
    }

    /// <summary>The name to report a field's problem under: its main marker, else its filter, else its options.</summary>
    public static string? GetLogName(List<WirrowAttribute> mains, List<WirrowFilterAttribute> filters,
        SyncOptionsAttribute? options) =>
        GetNameFromList(mains) ?? GetNameFromList(filters) ?? (options is null ? null : SyncOptionsAttribute.Name);

    /// <summary>
    /// Three markers give the first one's name followed by "(+2)"; null for an empty list lets
    /// GetLogName try the next source.
    /// </summary>
    public static string? GetNameFromList<T>(List<T> markers) where T : WirrowBaseAttribute => markers.Count switch
    {
        0 => null,
        1 => markers[0].Name,
        _ => string.Format(CultureInfo.InvariantCulture, "{0} (+{1})", markers[0].Name, markers.Count - 1),
    };

    /// <summary>One candidate after-sync method of one class, with what is to be said about it.</summary>
    public readonly record struct CallbackInfo(Type caller, MethodInfo? method, string? _name, ValidationResult _result)
    {
        public bool TryGetLog(out LogItem message)
        {
            message = default;
            if (_result.IsOk)
                return false;
            message = new LogItem(_result, caller, _name, OnAfterSyncName, "'%n' on '%t':\n%m");
            return true;
        }
    }
}
