using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>How and where a field is synced. Unlike the other markers, it is kept in every build.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SyncOptionsAttribute : Attribute
{
    public static readonly SyncOptionsAttribute Default = new();

    public SyncOptionsAttribute() { }

    public SyncOptionsAttribute(SyncMode syncMode, ContextMode context) => (SyncMode, Context) = (syncMode, context);

    public SyncOptionsAttribute(ContextMode context) => Context = context;

    public SyncOptionsAttribute(SyncMode syncMode) => SyncMode = syncMode;

    public ContextMode Context { get; set; } = ContextMode.Default;
    public SyncMode SyncMode { get; set; }

    internal static string Name => "SyncOptions";
}

/// <summary>
/// Marks a method to call once a component's fields have been synced, or, on a class, names one. A subclass does not
/// inherit the class marker. Like the field markers, it exists only in editing builds.
/// </summary>
[global::System.Diagnostics.Conditional("WIRROW_EDITOR")]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class OnAfterSyncAttribute(string? methodName = null) : Attribute
{
    public string? MethodName { get; } = methodName;
}

/// <summary>The main marker of a field that has filters but no source: it only checks what the field already holds.</summary>
public sealed class ApplyFiltersAttribute : WirrowAttribute
{
    public static readonly ApplyFiltersAttribute Instance = new();

    private SyncMode _syncModeCheck;

    public override string Name => SyncOptionsAttribute.Name;

    public override SyncMode SyncMode
    {
        get => SyncMode.ValidateOnly;
        protected set => _syncModeCheck = value;
    }

    public override IEnumerable<EngineObject> GetObjects() => [];

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) => values;

    protected override ValidationResult OnInitialize() =>
        _syncModeCheck is SyncMode.Default or SyncMode.ValidateOnly
            ? ValidationResult.Ok
            : ValidationResult.Warning($"{_syncModeCheck} will be ignored for field without a main Wirrow attribute.");
}
