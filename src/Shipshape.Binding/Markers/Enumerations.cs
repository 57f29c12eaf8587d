namespace Zuv.Wirrow
{
    /// <summary>When a field keeps what it holds and when it is filled anew.</summary>
    [Flags]
    public enum SyncMode
    {
        /// <summary>
        /// One reference as <see cref="ValidateOrGetIfEmpty"/>, an array or list as <see cref="AlwaysGetAndValidate"/>.
        /// </summary>
        Default = 0,

        /// <summary>Only drops what no longer passes; finds nothing new.</summary>
        ValidateOnly = 1,

        /// <summary>Keeps what is there, and looks only when nothing is.</summary>
        GetIfEmpty = 2,

        /// <summary>Keeps what is there and still passes, and looks only when nothing does.</summary>
        ValidateOrGetIfEmpty = 3,

        /// <summary>Looks every time.</summary>
        AlwaysGetAndValidate = 4,
    }

    /// <summary>Where a field may be synced: on a component of a scene, of a template, or both.</summary>
    [Flags]
    public enum ContextMode
    {
        Scene = 1,
        Template = 2,
        Default = Scene | Template,
    }
}

namespace Zuv.Wirrow.System
{
    /// <summary>What a sync did; the results of several fields or components are combined with OR.</summary>
    [Flags]
    public enum SyncStatus
    {
        None = 0,
        Skip = 0,
        Complete = 1,
        RuntimeError = 2,
        UsageWarning = 4,
        UsageError = 8,
        Unsupported = 16,
    }

    public static class SyncStatusExtensions
    {
        public static bool HasAny(this SyncStatus status, SyncStatus other) => (status & other) != 0;
    }

    /// <summary>When a filter runs, lowest first. Filters of the same order run in the order they are written.</summary>
    public static class FilterOrder
    {
        public const int First = int.MinValue;
        public const int PreProcess = -400;
        public const int PreFilter = -300;
        public const int Filter = -200;
        public const int PostFilter = -100;
        public const int Default = 0;
        public const int PreSort = 100;
        public const int Sort = 200;
        public const int PostSort = 300;
        public const int PostProcess = 400;
        public const int Last = int.MaxValue;
    }
}
