/*
 * Checks the helpers that search a tree to a given depth, tell whether an object is in a scene,
 * and read a field's value as a list. The tests use the kitchen's fixed layout, so the expected
 * names follow from its tree. Two of them also look at objects after their node or world has
 * ended.
 */
using Zuv.Wirrow.Internals;
using Zuv.Wirrow.Internals.Collections;
using static Shipshape.Tests.Binding.KitchenScene;

namespace Shipshape.Tests.Binding;

public sealed class ObjectUtilsTests
{
    /// <summary>
    /// Depth 0 is the starting node alone, and a negative depth finds nothing. At depth 5 the plate
    /// comes before the chip, since a whole level is finished before the next, and a depth beyond
    /// the tree simply stops at its end.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "")]
    [InlineData(0, "kitchen", "cup")]
    [InlineData(1, "kitchen shelf sink sink table", "cup shelf")]
    [InlineData(5, "kitchen shelf sink sink table cup plate chip", "cup shelf kitchen")]
    public void Searches_by_depth_go_level_by_level(int depth, string fromKitchenDown, string fromCupUp)
    {
        using var kitchen = new KitchenScene();
        var top = kitchen.Kitchen.Require<Item>();
        var cup = kitchen.Cup.Require<Item>();

        Assert.Equal(fromKitchenDown, Names(ObjectUtils.EnumerateInChildrenWithDepth(top, typeof(Item), depth)));
        Assert.Equal(fromCupUp, Names(ObjectUtils.EnumerateInParentsWithDepth(cup, typeof(Item), depth)));
    }

    /// <summary>
    /// A negative depth rules out even the node itself, which is zero levels up.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(-1, false, false)]
    public void A_parent_is_within_a_depth_when_it_is_at_most_that_many_levels_up(int depth, bool self, bool parent)
    {
        using var kitchen = new KitchenScene();
        var cup = kitchen.Cup.Transform;

        Assert.Equal(self, ObjectUtils.IsWithinDepthFromParent(cup, cup, depth));
        Assert.Equal(parent, ObjectUtils.IsWithinDepthFromParent(cup, kitchen.Shelf.Transform, depth));
    }

    [Fact]
    public void Only_a_component_has_an_editing_mode_and_a_tree_of_an_ended_world_is_no_scene()
    {
        var kitchen = new KitchenScene();
        var cup = kitchen.Cup.Require<Item>();
        Assert.Equal(ObjectUtils.EditingMode.InScene, ObjectUtils.GetEditingMode(cup));
        Assert.Equal(ObjectUtils.EditingMode.InScene, ObjectUtils.GetEditingMode(kitchen.Cup));
        // The same node as in the line above: the type it is passed as decides the answer, not the
        // object.
        Assert.Equal(ObjectUtils.EditingMode.Unsupported, ObjectUtils.GetEditingMode((EngineObject)kitchen.Cup));
        Assert.True(ObjectUtils.AreInTheSameScene(cup, kitchen.Yard));
        // Ended by hand midway, because the cup must outlive its world for the checks below. It
        // then counts as part of a template.
        kitchen.Dispose();

        using var next = new KitchenScene();
        Assert.False(ObjectUtils.AreInTheSameScene(cup, next.Yard));
        Assert.Equal(ObjectUtils.EditingMode.InTemplate, ObjectUtils.GetEditingMode(cup));
    }

    [Fact]
    public void A_field_value_reads_as_a_list_and_something_destroyed_as_nothing()
    {
        using var kitchen = new KitchenScene();
        var chip = kitchen.Chip.Require<Item>();
        var one = new ObjectListProxy(chip);
        List<Item> list = [chip, kitchen.Yard.Require<Item>()];
        var many = new ObjectListProxy(list);

        Assert.Equal((1, chip), (one.Count, one[0]));
        Assert.Equal(2, many.Count);
        Assert.Equal(list, many);
        // The message is only the index that was asked for.
        Assert.Equal("1", Assert.Throws<IndexOutOfRangeException>(() => one[1]).Message);
        Assert.Empty(new ObjectListProxy(new List<Item>()));
        kitchen.Chip.Destroy();
        Assert.Empty(new ObjectListProxy(chip));
    }
}
