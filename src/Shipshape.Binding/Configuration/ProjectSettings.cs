namespace Zuv.Wirrow.Configuration;

/// <summary>What a project decides about syncing: when it happens on its own, and whether problems stop a build.</summary>
[Serializable]
public sealed class ProjectSettings
{
    public bool syncOnInspect;
    public bool syncOnSceneSave;
    public bool syncOnAssemblyReload;
    public bool syncScenesOnBuild;
    public bool failBuildOnError;
    public bool failBuildOnWarnings;
    public bool skipSyncOnFilterError;
    public bool enableAddOnAIntegration;
    public bool enableAddOnBIntegration;
    public bool enableAddOnCIntegration;

    public ProjectSettings() => ResetToDefaults();

    public void ResetToDefaults()
    {
        syncOnInspect = Defaults.SyncOnInspect;
        syncOnSceneSave = Defaults.SyncOnSceneSave;
        syncOnAssemblyReload = Defaults.SyncOnAssemblyReload;
        syncScenesOnBuild = Defaults.SyncScenesOnBuild;
        failBuildOnError = Defaults.FailBuildOnError;
        failBuildOnWarnings = Defaults.FailBuildOnWarnings;
        skipSyncOnFilterError = Defaults.SkipSyncOnFilterError;
        enableAddOnAIntegration = Defaults.EnableAddOnAIntegration;
        enableAddOnBIntegration = Defaults.EnableAddOnBIntegration;
        enableAddOnCIntegration = Defaults.EnableAddOnCIntegration;
    }

    public static class Defaults
    {
        public const bool SyncOnInspect = true;
        public const bool SyncOnSceneSave = true;
        public const bool SyncOnAssemblyReload = true;
        public const bool SkipSyncOnFilterError = false;
        public const bool SyncScenesOnBuild = true;
        public const bool FailBuildOnError = false;
        public const bool FailBuildOnWarnings = false;
        public const bool EnableAddOnAIntegration = true;
        public const bool EnableAddOnBIntegration = true;
        public const bool EnableAddOnCIntegration = true;
    }
}

/// <summary>Define symbols of the build. Only an editor can change them, so here they stay as they are.</summary>
public static class Preprocessor
{
    public static bool IsDirty => false;

    public static void Set(string symbol, bool value) { }

    public static void ApplyIfChanged() { }
}
