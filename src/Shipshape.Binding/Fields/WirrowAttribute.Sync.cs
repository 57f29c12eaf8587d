using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

// How one marked field of one component is filled.
public abstract partial class WirrowAttribute
{
    /// <summary>Fills the field on the component. One that cannot be filled is left as it was, and the status says why.</summary>
    public SyncStatus SyncReferences(Component behaviour)
    {
        if (_initResult.IsError)
            return SyncStatus.UsageError;
        // Filters that failed to start were reported by the scan and are left out: the field works with the rest.
        var status = _initResult.IsWarning ? SyncStatus.UsageWarning : SyncStatus.None;
        FieldContext = FieldContext.WithNewTarget(behaviour);
        if (!ValidateUsage(behaviour))
            return status;
        if (GetSyncedValues(behaviour) is not { } values)
            return status | SyncStatus.RuntimeError;
        try
        {
            Field.SetValue(behaviour, values);
            return status | SyncStatus.Complete;
        }
        catch (Exception)
        {
            return status | SyncStatus.RuntimeError;
        }
    }

    /// <summary>A field meant for scenes only, or templates only, is left alone elsewhere.</summary>
    private bool ValidateUsage(Component behaviour) =>
        Context is not (ContextMode.Scene or ContextMode.Template) || (int)Context == (int)ObjectUtils.GetEditingMode(behaviour);

    private IEnumerable<EngineObject>? GetSyncedValues(Component behaviour)
    {
        var mode = SyncMode;
        if (mode == SyncMode.Default)
            mode = Field.ConstructType switch
            {
                ConstructType.Plain => SyncMode.ValidateOrGetIfEmpty,
                ConstructType.Array or ConstructType.List => SyncMode.AlwaysGetAndValidate,
                _ => (SyncMode)(-1),
            };
        switch (mode)
        {
            case SyncMode.ValidateOnly:
                return ApplyAllFilters(Field.GetValues(behaviour), validateExisting: true);
            case SyncMode.GetIfEmpty:
                var kept = ApplyBaseFilter(Field.GetValues(behaviour)).ToList();
                return kept.Count > 0 ? kept : ApplyAllFilters(GetObjects(), validateExisting: false);
            case SyncMode.ValidateOrGetIfEmpty:
                List<EngineObject> valid;
                try
                {
                    valid = [.. ApplyAllFilters(Field.GetValues(behaviour), validateExisting: true)];
                }
                catch (Exception)
                {
                    return null;
                }
                return valid.Count > 0 ? valid : ApplyAllFilters(GetObjects(), validateExisting: false);
            case SyncMode.AlwaysGetAndValidate:
                return ApplyAllFilters(GetObjects(), validateExisting: false);
            default:
                return null;
        }
    }

    /// <summary>Keeps what is there, is of the right type and is what it says it is.</summary>
    private IEnumerable<EngineObject> ApplyBaseFilter(IEnumerable<EngineObject> values) =>
        values.Where(value => !value.IsAbsent() && !ObjectUtils.IsMismatchedReference(value)
            && (Types.IsSameOrSubclassOf(value.GetType(), FieldContext.Type)
                || Types.IsSameOrSubclassOf(value.GetType(), Field.Type)));

    private IEnumerable<EngineObject> ApplyAllFilters(IEnumerable<EngineObject> input, bool validateExisting)
    {
        var values = ApplyBaseFilter(input);
        if (_shouldAdaptSceneObject)
            values = values.Select(ToTransform);
        if (validateExisting)
            values = ValidateObjects(values);
        if (Filters.Length == 0)
            return _shouldAdaptSceneObject ? values.Select(ToSceneObject) : values;

        var context = new FieldContext(FieldContext.Behaviour, Field, null);
        if (_shouldAdaptSceneObject || (IsComponentCompatible && context.Type == Types.SceneObject))
            return ApplyFiltersAdapting(context, values);
        foreach (var filter in Filters)
            values = filter.Filter(context, values);
        return values;
    }

    /// <summary>Hands each filter the kind it works on, transforms or scene objects, and ends with scene objects.</summary>
    private IEnumerable<EngineObject> ApplyFiltersAdapting(FieldContext context, IEnumerable<EngineObject> values)
    {
        var transforms = context.WithTypeOverride(Types.Transform);
        bool areTransforms = _shouldAdaptSceneObject;
        foreach (var filter in Filters)
        {
            if (filter.IsComponentBased)
            {
                if (!areTransforms)
                    values = values.Select(ToTransform);
                values = filter.Filter(transforms, values);
            }
            else
            {
                if (areTransforms)
                    values = values.Select(ToSceneObject);
                values = filter.Filter(context, values);
            }
            areTransforms = filter.IsComponentBased;
        }
        return areTransforms ? values.Select(ToSceneObject) : values;
    }

    private static EngineObject ToTransform(EngineObject value) => value is Node node ? node.Transform : value;

    private static EngineObject ToSceneObject(EngineObject value) => value is Transform transform ? transform.Node : value;
}
