namespace Zuv.Wirrow.Configuration;

/// <summary>One place to read every setting of the binding, the user's and the project's.</summary>
public static class SyncPreferences
{
    public const string ProjectSettingsPath = "Project/Wirrow";
    public const string UserSettingsPath = "Preferences/Wirrow";
    public const string DisableOnInspectSymbol = "WIRROW_DISABLE_ONINSPECT";
    public const string EnableAddOnBSymbol = "WIRROW_ADDON_B";
    public const string EnableAddOnASymbol = "WIRROW_ADDON_A";
    public const string EnableAddOnCSymbol = "WIRROW_ADDON_C";
    public const string AddOnBClassCheck = "AddOnB.ValueDrawer`1";
    public const string AddOnAClassCheck = "AddOnA.Inspector";
    public const string AddOnCClassCheck = "AddOnC.Inspector";
    public const string ConfigFilePath = "ProjectSettings/SyncConfiguration.json";

    private static readonly ProjectSettings? _cachedProjectSettings = null;

    public static SyncToggleStyle SyncToggleStyle
    {
        get => UserSettings.SyncToggleStyle;
        set => UserSettings.SyncToggleStyle = value;
    }

    public static SyncToggleSide SyncToggleSide
    {
        get => UserSettings.SyncToggleSide;
        set => UserSettings.SyncToggleSide = value;
    }

    public static LogLevel DefaultLogLevel
    {
        get => (LogLevel)UserSettings.DefaultLogLevel;
        set => UserSettings.DefaultLogLevel = (InternalLogLevel)value;
    }

    public static LogLevel EditorSelectLogLevel
    {
        get => (LogLevel)UserSettings.EditorSelectLogLevel;
        set => UserSettings.EditorSelectLogLevel = (InternalLogLevel)value;
    }

    public static LogLevel BatchLogLevel
    {
        get => (LogLevel)UserSettings.BatchLogLevel;
        set => UserSettings.BatchLogLevel = (InternalLogLevel)value;
    }

    public static bool CacheSyncInfo { get => UserSettings.CacheSyncInfo; set => UserSettings.CacheSyncInfo = value; }

    public static bool EnableExceptionFormatting
    {
        get => UserSettings.EnableExceptionFormatting;
        set => UserSettings.EnableExceptionFormatting = value;
    }

    public static FormatInfo ExceptionFormatInfo
    {
        get => UserSettings.ExceptionNameFormat;
        set => UserSettings.ExceptionNameFormat = value;
    }

    public static FormatInfo MessageFormatInfo { get => UserSettings.MessageFormat; set => UserSettings.MessageFormat = value; }
    public static FormatInfo SymbolFormatInfo { get => UserSettings.SymbolFormat; set => UserSettings.SymbolFormat = value; }
    public static FormatInfo DefaultFormatInfo { get => UserSettings.DefaultFormat; set => UserSettings.DefaultFormat = value; }

    /// <summary>The project's settings file, which only an editor loads; absent while the game runs.</summary>
    public static ProjectSettings? ProjectSettings => _cachedProjectSettings;

    // With no settings loaded, each of these answers what a new project starts with.
    public static bool SyncOnInspect => ProjectSettings?.syncOnInspect ?? Configuration.ProjectSettings.Defaults.SyncOnInspect;
    public static bool SyncOnSceneSave =>
        ProjectSettings?.syncOnSceneSave ?? Configuration.ProjectSettings.Defaults.SyncOnSceneSave;


    public static bool SyncOnAssemblyReload =>
        ProjectSettings?.syncOnAssemblyReload ?? Configuration.ProjectSettings.Defaults.SyncOnAssemblyReload;

    public static bool SyncScenesOnBuild =>
        ProjectSettings?.syncScenesOnBuild ?? Configuration.ProjectSettings.Defaults.SyncScenesOnBuild;

    public static bool FailBuildOnError =>
        ProjectSettings?.failBuildOnError ?? Configuration.ProjectSettings.Defaults.FailBuildOnError;


    public static bool FailBuildOnWarnings =>
        ProjectSettings?.failBuildOnWarnings ?? Configuration.ProjectSettings.Defaults.FailBuildOnWarnings;

    public static bool SkipSyncOnFilterError =>
        ProjectSettings?.skipSyncOnFilterError ?? Configuration.ProjectSettings.Defaults.SkipSyncOnFilterError;

    public static bool IsAddOnAIntegrationEnabled =>
        ProjectSettings?.enableAddOnAIntegration ?? Configuration.ProjectSettings.Defaults.EnableAddOnAIntegration;

    public static bool IsAddOnBIntegrationEnabled =>
        ProjectSettings?.enableAddOnBIntegration ?? Configuration.ProjectSettings.Defaults.EnableAddOnBIntegration;

    public static bool IsAddOnCIntegrationEnabled =>
        ProjectSettings?.enableAddOnCIntegration ?? Configuration.ProjectSettings.Defaults.EnableAddOnCIntegration;

    public static bool IsAddOnAAvailable { get; internal set; }
    public static bool IsAddOnBAvailable { get; internal set; }
    public static bool IsAddOnCAvailable { get; internal set; }
    public static bool AnyIntegrationIsAvailable => IsAddOnAAvailable || IsAddOnBAvailable || IsAddOnCAvailable;

    public static void ApplyAndSaveProjectSettings() { }

    public static void ResetProjectSettingsToDefault() { }

    public static void ResetUserSettingsToDefault() { }
}
