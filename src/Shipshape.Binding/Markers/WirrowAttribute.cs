using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

/// <summary>
/// The main marker of a synced field: the source that says where its objects come from. It keeps the field, its
/// options and its sorted filters once the class has been scanned.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract partial class WirrowAttribute : WirrowBaseAttribute
{
    private bool _hasFilterErrors;
    private ValidationResult _initResult = ValidationResult.Error("Wirrow Attribute was not initialized.");
    private bool _shouldAdaptSceneObject;

    public virtual SyncMode SyncMode { get; protected set; }
    public virtual ContextMode Context { get; protected set; } = ContextMode.Default;

    public ObjectField Field { get; private set; }
    public FieldContext FieldContext { get; private set; }
    public WirrowFilterAttribute[] Filters { get; private set; } = [];

    /// <summary>What the field's element type must be or derive from.</summary>
    public virtual Type TypeConstraint => Types.EngineObject;

    /// <summary>The type searched for and tested.</summary>
    public Type? Type => FieldContext.Type;

    /// <summary>The component being synced.</summary>
    public Component? Behaviour => FieldContext.Behaviour;

    public bool IsValid => !_initResult.IsError;
    public ValidationResult InitializationResult => _initResult;

    /// <summary>Whether one of the field's filters failed to start and was left out.</summary>
    public bool HasFilterErrors => _hasFilterErrors;

    /// <summary>A scene-object field whose source finds components: the values travel as transforms.</summary>
    public bool ShouldAdaptSceneObject => _shouldAdaptSceneObject;

    /// <summary>Finds components, or scene objects.</summary>
    public bool IsComponentCompatible =>
        Types.IsSameOrSubclassOf(Types.Component, TypeConstraint) || TypeConstraint == Types.SceneObject;

    /// <summary>The objects this source finds for the component being synced, in its order.</summary>
    public abstract IEnumerable<EngineObject> GetObjects();

    /// <summary>Keeps the values that this source could have found.</summary>
    public abstract IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values);

    protected virtual ValidationResult OnInitialize() => ValidationResult.Ok;

    public ValidationResult Initialize(Type behaviourType, SyncOptionsAttribute? options, ObjectField field,
        WirrowFilterAttribute[] filters, bool hasFilterErrors)
    {
        options ??= SyncOptionsAttribute.Default;
        SyncMode = options.SyncMode;
        Context = options.Context;
        (Field, Filters, _hasFilterErrors) = (field, filters, hasFilterErrors);

        Type? typeOverride = null;
        _shouldAdaptSceneObject = false;
        if (field.Type == Types.SceneObject)
        {
            _shouldAdaptSceneObject = TypeConstraint == Types.Component;
            typeOverride = _shouldAdaptSceneObject ? Types.Transform : null;
        }
        FieldContext = new FieldContext(behaviourType, field, typeOverride);

        if (!_shouldAdaptSceneObject && !Types.IsSameOrSubclassOf(field.Type, TypeConstraint))
        {
            string also = TypeConstraint == Types.Component ? $" or '{Types.SceneObject.FullName}'" : "";
            _initResult = ValidationResult.Error($"Underlying field type must derive from '{TypeConstraint.FullName}'{also}");
        }
        else if (!Enum.IsDefined(options.SyncMode))
            _initResult = ValidationResult.Error($"Invalid SyncMode: {options.SyncMode}");
        else if (!Enum.IsDefined(options.Context))
            _initResult = ValidationResult.Error($"Invalid ContextMode: {options.Context}");
        else
            _initResult = OnInitialize();
        return _initResult;
    }

    /// <summary>Logs a failure of this field's sync, with one line per exception.</summary>
    public void LogException(Exception exception) =>
        Log.Error(Formatter.FormatFieldException(exception, Field.FieldInfo!, "Syncing failed for "));
}
