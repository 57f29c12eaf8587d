namespace Zuv.Wirrow.Configuration;

/// <summary>
/// The per-user preferences of the binding, each under its own key. Only an editor keeps preferences, so while the
/// game runs every read answers the default and every write is dropped.
/// </summary>
public static class UserSettings
{
    public const string CacheSyncInfoKey = "Wirrow/CacheSyncInfo";
    public const string SyncToggleSideKey = "Wirrow/SyncToggleSide";
    public const string SyncToggleStyleKey = "Wirrow/SyncToggleStyle";
    public const string BatchLogLevelKey = "Wirrow/BatchLogLevel";
    public const string EditorSelectLogLevelKey = "Wirrow/EditorSelectLogLevel";

    /// <summary>The default level has always been stored under this older name.</summary>
    public const string DefaultLogLevelKey = "Wirrow/DisableLogLevel";

    public const string EnableExceptionFormattingKey = "Wirrow/EnableExceptionFormatting";
    public const string ExceptionNameFormatKey = "Wirrow/ExceptionNameFormat";
    public const string MessageFormatKey = "Wirrow/MessageFormat";
    public const string SymbolFormatKey = "Wirrow/SymbolFormat";
    public const string DefaultFormatKey = "Wirrow/DefaultFormat";

    public static readonly Color32 DefaultExceptionNameColor = new(0xFF, 0x66, 0x66);
    public static readonly Color32 DefaultMessageColor = new(0xFF, 0xFF, 0x66);
    public static readonly Color32 DefaultSymbolColor = new(0x4D, 0xFF, 0xEB);
    public static readonly Color32 DefaultDefaultColor = new(0xFF, 0xFF, 0xFF);

    private static FormatInfo _cachedExceptionFormatInfo;
    private static FormatInfo _cachedMessageFormatInfo;
    private static FormatInfo _cachedSymbolFormatInfo;
    private static FormatInfo _cachedDefaultFormatInfo;

    public static bool CacheSyncInfo { get => Get(CacheSyncInfoKey, true); set { } }

    public static SyncToggleSide SyncToggleSide
    {
        get => Get(SyncToggleSideKey, SyncToggleSide.Middle);
        set => Set(SyncToggleSideKey, value);
    }

    public static SyncToggleStyle SyncToggleStyle
    {
        get => Get(SyncToggleStyleKey, SyncToggleStyle.Circle);
        set => Set(SyncToggleStyleKey, value);
    }

    public static InternalLogLevel BatchLogLevel
    {
        get => Get(BatchLogLevelKey, InternalLogLevel.Compact);
        set => Set(BatchLogLevelKey, value);
    }

    public static InternalLogLevel EditorSelectLogLevel
    {
        get => Get(EditorSelectLogLevelKey, InternalLogLevel.Expanded);
        set => Set(EditorSelectLogLevelKey, value);
    }

    public static InternalLogLevel DefaultLogLevel
    {
        get => Get(DefaultLogLevelKey, InternalLogLevel.Off);
        set => Set(DefaultLogLevelKey, value);
    }

    public static bool EnableExceptionFormatting { get => Get(EnableExceptionFormattingKey, false); set { } }

    public static FormatInfo ExceptionNameFormat
    {
        get => Get(ExceptionNameFormatKey, _cachedExceptionFormatInfo, DefaultExceptionNameInfo);
        set => Set(ExceptionNameFormatKey, value, ref _cachedExceptionFormatInfo);
    }

    public static FormatInfo MessageFormat
    {
        get => Get(MessageFormatKey, _cachedMessageFormatInfo, DefaultMessageInfo);
        set => Set(MessageFormatKey, value, ref _cachedMessageFormatInfo);
    }

    public static FormatInfo SymbolFormat
    {
        get => Get(SymbolFormatKey, _cachedSymbolFormatInfo, DefaultSymbolInfo);
        set => Set(SymbolFormatKey, value, ref _cachedSymbolFormatInfo);
    }

    public static FormatInfo DefaultFormat
    {
        get => Get(DefaultFormatKey, _cachedDefaultFormatInfo, DefaultDefaultInfo);
        set => Set(DefaultFormatKey, value, ref _cachedDefaultFormatInfo);
    }

    private static FormatInfo DefaultExceptionNameInfo { get; } = new(DefaultExceptionNameColor, false, false, true);
    private static FormatInfo DefaultMessageInfo { get; } = new(DefaultMessageColor, false, false, true);
    private static FormatInfo DefaultSymbolInfo { get; } = new(DefaultSymbolColor, false, false, true);
    private static FormatInfo DefaultDefaultInfo { get; } = new(DefaultDefaultColor, false, false, true);

    public static T Get<T>(string key, T fallback) => fallback;

    public static void Set<T>(string key, T value) { }

    public static FormatInfo Get(string key, FormatInfo cached, FormatInfo fallback) => fallback;

    public static void Set(string key, FormatInfo value, ref FormatInfo cached) => cached = default;

    public static void ResetToDefaults()
    {
        CacheSyncInfo = true;
        SyncToggleSide = SyncToggleSide.Middle;
        SyncToggleStyle = SyncToggleStyle.Circle;
        DefaultLogLevel = InternalLogLevel.Off;
        BatchLogLevel = InternalLogLevel.Compact;
        EditorSelectLogLevel = InternalLogLevel.Expanded;
        EnableExceptionFormatting = false;
        ExceptionNameFormat = DefaultExceptionNameInfo;
        MessageFormat = DefaultMessageInfo;
        SymbolFormat = DefaultSymbolInfo;
        DefaultFormat = DefaultDefaultInfo;
    }
}
