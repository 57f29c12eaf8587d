/*
 * Checks what Wirrow.Sync and Reset do to components in a small kitchen, and which status flags
 * they answer with. The scene tests build a KitchenScene, add a component that carries markers,
 * sync it, then compare the flags, the fields and the captured log. The class cache is static, so
 * the test that counts its entries clears it first. The last test needs no scene and searches the
 * game's assembly by reflection.
 */
using System.Reflection;
using Zuv.Wirrow;
using Zuv.Wirrow.System;

namespace Shipshape.Tests.Binding;

public sealed class DriverTests
{
    [Fact]
    public void While_the_game_plays_nothing_is_synced()
    {
        using var kitchen = new KitchenScene();
        var shelver = kitchen.Cup.Add<Shelver>();
        var tidier = kitchen.Kitchen.Add<MessyTidier>();
        // Set once the components are in place, so the calls below meet a playing game. A
        // component then answers Unsupported, even a null one, while a node answers None.
        kitchen.World.IsPlaying = true;

        Assert.Equal(SyncStatus.Unsupported, Wirrow.Sync(shelver));
        Assert.Equal(SyncStatus.Unsupported, Wirrow.Sync((Component?)null));
        Assert.Equal(SyncStatus.None, Wirrow.Sync(kitchen.Cup));
        tidier.Reset();

        Assert.Null(shelver.own);
        Assert.Empty(tidier.calls);
    }

    [Fact]
    public void Editing_a_node_syncs_each_of_its_components_and_a_missing_one_is_skipped()
    {
        using var kitchen = new KitchenScene();
        var shelver = kitchen.Cup.Add<Shelver>();
        // Taken before the node is destroyed, so the reference itself is not null, yet syncing it
        // must give None just as a null component does.
        var gone = kitchen.Chip.Require<Item>();
        kitchen.Chip.Destroy();

        Assert.Equal(SyncStatus.Complete, Wirrow.Sync(kitchen.Cup));
        Assert.Equal("cup", KitchenScene.Names(shelver.own));
        Assert.Equal(SyncStatus.None, Wirrow.Sync(gone));
        Assert.Equal(SyncStatus.None, Wirrow.Sync((Component?)null));
        Assert.Equal(SyncStatus.Complete, Wirrow.Sync(kitchen.Yard.Require<Item>()));
    }

    [Fact]
    public void Reset_fills_the_fields_then_runs_the_after_sync_methods_base_class_first_and_survives_one_that_throws()
    {
        using var kitchen = new KitchenScene();
        var tidier = kitchen.Kitchen.Add<MessyTidier>();

        // The 8 in the expected calls shows that the fields are filled first: one Item each on
        // kitchen, shelf, cup, chip, plate and table, and two on the sink. The inactive plate and
        // the disabled table count too.
        tidier.Reset();

        // In declaration order, base class first: the override of Second runs once, in the base class's place; Breaks throws
        // and the next still runs.
        Assert.Equal(["derived second", "first 8", "load", "after"], tidier.calls);
        Assert.Equal(SyncStatus.Complete | SyncStatus.RuntimeError, Wirrow.Sync(tidier));
        string error = kitchen.Errors.First();
        Assert.StartsWith("Sync method static void Breaks() in Shipshape.Tests.Binding.MessyTidier failed:\n", error);
        Assert.Contains("  InvalidOperationException: 'the shelf is full'  (at ", error);
        Assert.Matches(@"\(at <a href=""[^""]+Fixtures\.cs"" line=""\d+"">[^<]*Fixtures\.cs:\d+</a>\)\n$", error);
        // MessyTidier marks three methods, but its override of Second takes the base class's
        // place, which leaves OnAfterSyncAttribute and Breaks.
        Assert.Equal(2, Wirrow.GetWirrowInfo(typeof(MessyTidier)).declaredCallbacksCount);
    }

    [Fact]
    public void Clearing_the_cache_says_how_many_classes_it_forgot()
    {
        using var kitchen = new KitchenScene();
        Wirrow.ClearCache();
        // Skipping each node's first component leaves an Item on kitchen and a Cup on cup. With
        // the Shelver below, that makes the three cached classes.
        foreach (var node in new[] { kitchen.Kitchen, kitchen.Cup })
            foreach (var component in node.Components.Skip(1))
                Wirrow.Sync(component);
        Wirrow.Sync(kitchen.Cup.Add<Shelver>());
        Assert.Equal(3, Wirrow.CacheCount);

        Wirrow.ClearCache();
        Wirrow.Sync(kitchen.Kitchen.Require<Item>());
        Wirrow.ClearCache();
        // The cache is already empty, so this call must log nothing; a further line would push the
        // one about 3 types out of the last two.
        Wirrow.ClearCache();

        Assert.Equal(["Cleared cached Wirrow information of 3 types.", "Cleared cached Wirrow information of 1 type."],
            kitchen.Lines.TakeLast(2));
        Assert.Equal(0, Wirrow.CacheCount);
    }

    [Theory]
    [InlineData(typeof(Component), false)]
    [InlineData(typeof(Item), false)]
    [InlineData(typeof(Shelver), true)]
    [InlineData(typeof(Tidier), true)]
    public void A_class_has_sync_information_when_it_marks_a_field_or_a_method(Type type, bool expected) =>
        Assert.Equal(expected, Wirrow.HasSyncInformation(type));

    [Fact]
    public void The_game_is_built_without_any_of_the_markers()
    {
        const BindingFlags everything =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var types = typeof(BaseBehaviour).Assembly.GetTypes();

        Assert.DoesNotContain(types, type => type.IsDefined(typeof(OnAfterSyncAttribute), inherit: false));
        // Inherited private members are not returned by these calls, but going through every type
        // of the assembly reaches them where they are declared.
        var methods = types.SelectMany(type => type.GetMethods(everything));
        var fields = types.SelectMany(type => type.GetFields(everything));
        Assert.DoesNotContain(methods, method => method.IsDefined(typeof(OnAfterSyncAttribute)));
        Assert.DoesNotContain(fields, field => field.IsDefined(typeof(WirrowBaseAttribute)));
    }
}
