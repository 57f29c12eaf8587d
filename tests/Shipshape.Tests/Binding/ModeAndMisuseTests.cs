/*
 * Checks what a sync does to fields that already hold something, and how it answers markers that
 * are misused or filters that throw. Each test adds a component from the fixtures to the cup,
 * presets some fields, syncs, and reads fields and status back. The presets matter: they tell a
 * field that was filled again from one that was left alone.
 */
using Zuv.Wirrow;
using Zuv.Wirrow.System;
using static Shipshape.Tests.Binding.KitchenScene;

namespace Shipshape.Tests.Binding;

public sealed class ModeAndMisuseTests
{
    /// <summary>
    /// The siblings of the cup are the cup itself and the plate, in that order. So kept holds on to
    /// the plate, which is a valid sibling, while always fetches the cup anew. The yard is no
    /// sibling: refilled swaps it for the cup, validated drops it, and keptArray keeps it because
    /// GetIfEmpty does not check what is there.
    /// </summary>
    [Theory]
    [InlineData(nameof(Keeper.kept), "plate")]
    [InlineData(nameof(Keeper.refilled), "cup")]
    [InlineData(nameof(Keeper.cleared), "")]
    [InlineData(nameof(Keeper.rebuilt), "cup plate")]
    [InlineData(nameof(Keeper.keptArray), "yard")]
    [InlineData(nameof(Keeper.filledArray), "cup plate")]
    [InlineData(nameof(Keeper.validated), "plate")]
    [InlineData(nameof(Keeper.validatedEmpty), "")]
    [InlineData(nameof(Keeper.always), "cup")]
    [InlineData(nameof(Keeper.templateOnly), "yard")]
    [InlineData(nameof(Keeper.unique), "cup yard")]
    public void A_mode_decides_what_a_field_keeps(string field, string expected)
    {
        using var kitchen = new KitchenScene();
        var keeper = kitchen.Cup.Add<Keeper>();
        var (plate, yard, cup) = (kitchen.Plate.Require<Item>(), kitchen.Yard.Require<Item>(), kitchen.Cup.Require<Item>());
        // A destroyed item is still a reference that is not null. It must vanish from keptArray,
        // although the yard beside it stays.
        var crumb = new Node("crumb").Add<Item>();
        crumb.Node.Destroy();
        (keeper.kept, keeper.refilled, keeper.cleared, keeper.always) = (plate, yard, yard, plate);
        keeper.rebuilt = [yard];
        keeper.keptArray = [yard, crumb];
        keeper.validated = [plate, yard];
        keeper.templateOnly = [yard];
        keeper.unique = [cup, yard, cup];

        Assert.Equal(SyncStatus.Complete, Wirrow.Sync(keeper));
        Assert.Equal(expected, NamesIn(keeper, field));
    }

    [Fact]
    public void A_misused_marker_is_reported_once_per_class_and_counts_at_every_sync()
    {
        using var kitchen = new KitchenScene();
        var misused = kitchen.Cup.Add<Misused>();
        // Preset so that the later check can tell a field left untouched from one that was
        // cleared.
        misused.badContext = kitchen.Yard.Require<Item>();

        var status = Wirrow.Sync(misused);

        Assert.Equal(SyncStatus.Complete | SyncStatus.UsageWarning | SyncStatus.UsageError, status);
        Assert.Equal(status, Wirrow.Sync(misused));
        string[] expected =
        [
            "'OnAfterSync' on 'Misused':\nMethod 'void Missing()' not found",
            "'OnAfterSync' on 'Misused':\nMethod 'int Returns()' has invalid return type; expected void",
            "'Get' on 'Misused.count':\n"
                + "Field must be an engine object ('Shipshape.Engine.EngineObject'), or an array or list of them.",
            "'Get' on 'Misused.hidden':\nField must be serializable.",
            "'Misused.twice': Multiple primary attributes exist. Only 'Get' will take effect.",
            "Skipping filter 'SortBy' on 'Misused.badSort':\n"
                + "Method 'int OneItem(Item)' has invalid parameters; expected (Item, Item).",
            "Get: Failed to sync field 'Misused.badContext':\nInvalid ContextMode: 0.",
            "'TypeConstraint' on 'Misused.noEffect':\nThis filter will have no effect.",
        ];
        var messages = Wirrow.GetWirrowInfo(typeof(Misused)).messages;
        Assert.Equal(expected, messages.Select(message => message.Expand()));
        // Five errors and three warnings, which is why the status carries both usage flags.
        Assert.Equal([true, true, false, true, false, true, true, false], messages.Select(message => message.IsError));

        // What can still be synced is; the rest is left as it was. Nothing is printed at the default level.
        Assert.Equal("cup", Names(misused.twice));
        // Only the bad sort is skipped. Take(1) still applies and cuts cup and chip down to the
        // cup.
        Assert.Equal("cup", Names(misused.badSort));
        Assert.Equal("yard", Names(misused.badContext));
        Assert.Null(misused.Hidden);
        Assert.Empty(kitchen.Lines);
    }

    [Fact]
    public void A_filter_that_fails_while_reading_leaves_the_field_and_one_that_fails_before_stops_the_sync()
    {
        using var kitchen = new KitchenScene();
        var fragile = kitchen.Cup.Add<Fragile>();
        var yard = kitchen.Yard.Require<Item>();
        fragile.lazy = [yard];

        // Explode throws while the items are being read: the sync catches it, reports RuntimeError
        // and keeps the old list. The count of FragileCount is asked for earlier, and its
        // exception reaches the caller.
        Assert.Equal(SyncStatus.Complete | SyncStatus.RuntimeError, Wirrow.Sync(fragile));
        Assert.Equal([yard], fragile.lazy);

        var failure = Assert.Throws<InvalidOperationException>(() => Wirrow.Sync(kitchen.Cup.Add<FragileCount>()));
        Assert.Equal("no count", failure.Message);
    }
}
