/*
 * Checks small helpers and the settings surface: pooled temporary collections, array helpers,
 * one-shot deferred actions, and the static preferences. The pool tests work by handing a list
 * back and asking for lists again, so they depend on which instance comes out. The preference
 * tests read the static facade and, for project settings, compare it with a freshly made settings
 * object. The preferences are static, so a value that a test changes outlives it unless it is put
 * back.
 */
using System.Text.Json;
using Zuv.Wirrow.Configuration;
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.Internals.Collections;
using LogLevel = Zuv.Wirrow.Configuration.LogLevel;

namespace Shipshape.Tests.Binding;

public sealed class PoolAndSettingsTests
{
    [Fact]
    public void A_temporary_list_comes_back_empty_and_is_pooled_once_however_often_it_is_given_back()
    {
        var list = TempList<int>.Get([1, 2, 3]);
        list.Dispose();
        Assert.True(list.IsPooled);
        // Giving the list back twice must store it once. If it were stored twice, both calls below
        // would receive the same instance, and two users would write into one list.
        list.Dispose();

        var again = TempList<int>.Get();
        var other = TempList<int>.Get();

        Assert.Same(list, again);
        Assert.NotSame(list, other);
        Assert.Empty(again);
        Assert.False(again.IsPooled);
        // What is already a list comes back as itself, with no copy made.
        Assert.Same(again, again.ToListSmart());
        again.Dispose();
        other.Dispose();
        // The repeated 2 collapses, which leaves 2 and 5.
        Assert.Equal(2, TempSet<int>.Get([2, 2, 5]).Count);
    }

    [Fact]
    public void Array_helpers_share_the_empty_array_and_put_a_value_first()
    {
        Assert.Same(new List<string>().ToArrayOrEmpty(), new List<string>().ToArrayOrEmpty());
        Assert.Equal(["a"], Array.Empty<string>().PrependArray("a"));
        Assert.Equal(["a", "b"], new[] { "b" }.PrependArray("a"));
    }

    [Fact]
    public void A_deferred_action_runs_once()
    {
        int runs = 0;
        var handle = Defer.Register(() => runs++);
        handle.Dispose();
        handle.Dispose();
        // The state 5 is handed to the action, so the total is 1 + 5 = 6. A second run of the
        // first handle would make it 7.
        using (Defer.Register(5, five => runs += five)) { }
        Defer.Empty.Dispose();

        Assert.Equal(6, runs);
        // A count below one is raised to one: -5 comes back as 1.
        Assert.Equal(1, ProgressBar.Begin("Syncing", -5, showImmediately: true).Count);
    }

    [Fact]
    public void Settings_answer_their_defaults_whatever_is_written()
    {
        // The first two values differ from the defaults asserted below, so a write that survived
        // the reset would show.
        SyncPreferences.DefaultLogLevel = LogLevel.Expanded;
        SyncPreferences.CacheSyncInfo = false;
        SyncPreferences.SymbolFormatInfo = default;
        UserSettings.ResetToDefaults();

        Assert.Equal(LogLevel.Off, SyncPreferences.DefaultLogLevel);
        Assert.Equal(LogLevel.Compact, SyncPreferences.BatchLogLevel);
        Assert.Equal(LogLevel.Expanded, SyncPreferences.EditorSelectLogLevel);
        Assert.True(SyncPreferences.CacheSyncInfo);
        Assert.False(SyncPreferences.EnableExceptionFormatting);
        Assert.Equal(SyncToggleSide.Middle, SyncPreferences.SyncToggleSide);
        Assert.Equal(SyncToggleStyle.Circle, SyncPreferences.SyncToggleStyle);
        Assert.Equal(["1;FF6666;00", "1;FFFF66;00", "1;4DFFEB;00", "1;FFFFFF;00"],
            new[]
            {
                SyncPreferences.ExceptionFormatInfo, SyncPreferences.MessageFormatInfo,
                SyncPreferences.SymbolFormatInfo, SyncPreferences.DefaultFormatInfo,
            }.Select(style => style.SerializedValue));
    }

    [Fact]
    public void Without_a_settings_file_the_project_settings_are_those_of_a_new_project()
    {
        Assert.Null(SyncPreferences.ProjectSettings);
        // The order matters: the last assertion compares this list by position with the fields of
        // a new settings object, so a new setting must take the same place in both.
        bool[] facade =
        [
            SyncPreferences.SyncOnInspect, SyncPreferences.SyncOnSceneSave, SyncPreferences.SyncOnAssemblyReload,
            SyncPreferences.SyncScenesOnBuild, SyncPreferences.FailBuildOnError, SyncPreferences.FailBuildOnWarnings,
            SyncPreferences.SkipSyncOnFilterError, SyncPreferences.IsAddOnAIntegrationEnabled,
            SyncPreferences.IsAddOnBIntegrationEnabled, SyncPreferences.IsAddOnCIntegrationEnabled,
        ];
        // The serializer passes over public fields unless told to include them. Serializing also
        // pins the member names, so renaming one fails here.
        var file = JsonSerializer.SerializeToElement(new ProjectSettings(), new JsonSerializerOptions { IncludeFields = true });

        Assert.Equal([true, true, true, true, false, false, false, true, true, true], facade);
        Assert.Equal(
            [
                "syncOnInspect", "syncOnSceneSave", "syncOnAssemblyReload", "syncScenesOnBuild", "failBuildOnError",
                "failBuildOnWarnings", "skipSyncOnFilterError", "enableAddOnAIntegration", "enableAddOnBIntegration",
                "enableAddOnCIntegration",
            ],
            file.EnumerateObject().Select(member => member.Name));
        Assert.Equal(facade, file.EnumerateObject().Select(member => member.Value.GetBoolean()));
    }

    [Fact]
    public void Any_integration_is_available_once_one_is()
    {
        Assert.False(SyncPreferences.AnyIntegrationIsAvailable);
        SyncPreferences.IsAddOnBAvailable = true;
        Assert.True(SyncPreferences.AnyIntegrationIsAvailable);
        // The flag is static, so it is put back for whatever reads it next.
        SyncPreferences.IsAddOnBAvailable = false;
    }
}
