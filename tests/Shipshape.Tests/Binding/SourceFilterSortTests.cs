/*
 * Runs the attributes on the Shelver component against a small kitchen scene and checks what each
 * field receives. Each case builds its own scene, adds the component to the cup, syncs it and
 * reads one field back as a line of names. Because names cannot tell a node from its transform, a
 * second test checks the identity of the objects. The scene, its expected orders and the reading
 * of names come from KitchenScene.
 */
using Zuv.Wirrow;
using Zuv.Wirrow.System;
using static Shipshape.Tests.Binding.KitchenScene;

namespace Shipshape.Tests.Binding;

public sealed class SourceFilterSortTests
{
    /// <summary>
    /// Each row pairs a field with the names it should hold, in order and separated by spaces, so a
    /// wrong order fails as surely as a wrong item. Both sinks share a name, which is why it
    /// appears twice. To add a case, mark a field on Shelver and add a row here. For example,
    /// byNameLength has lengths 3, 4, 4, 4, 4, 5, 5, 5, 7, and within one length the names keep
    /// their scene order.
    /// </summary>
    [Theory]
    // Sources, seen from the cup
    [InlineData(nameof(Shelver.own), "cup")]
    [InlineData(nameof(Shelver.ownAll), "cup")]
    [InlineData(nameof(Shelver.below), "cup chip")]
    [InlineData(nameof(Shelver.belowNone), "cup")]
    [InlineData(nameof(Shelver.above), "cup shelf kitchen")]
    [InlineData(nameof(Shelver.aboveOne), "cup shelf")]
    [InlineData(nameof(Shelver.siblings), "cup plate")]
    [InlineData(nameof(Shelver.scene), SceneOrder)]
    [InlineData(nameof(Shelver.underParent), "cup chip")]
    [InlineData(nameof(Shelver.underGrandparent), "shelf chip plate")]
    [InlineData(nameof(Shelver.underGrandparentOnly), "chip plate")]
    [InlineData(nameof(Shelver.underKitchen), "kitchen shelf cup chip plate sink sink table")]
    [InlineData(nameof(Shelver.assets), "")]
    // Field shapes: an array, scene objects found through their transforms, transforms themselves
    [InlineData(nameof(Shelver.belowArray), "cup chip")]
    [InlineData(nameof(Shelver.nodesBelow), "cup chip")]
    [InlineData(nameof(Shelver.childNode), "chip")]
    [InlineData(nameof(Shelver.transformsAbove), "cup shelf kitchen Stage")]
    // Filters
    [InlineData(nameof(Shelver.active), "kitchen shelf cup chip sink sink table yard")]
    [InlineData(nameof(Shelver.enabled), "kitchen shelf cup chip plate sink sink yard")]
    [InlineData(nameof(Shelver.others), "kitchen shelf chip plate sink sink table yard")]
    [InlineData(nameof(Shelver.besideSelf), "")]
    [InlineData(nameof(Shelver.besideComponent), "cup cup")]
    [InlineData(nameof(Shelver.plainItems), "kitchen shelf chip sink sink yard")]
    [InlineData(nameof(Shelver.cups), "cup table")]
    [InlineData(nameof(Shelver.named), "sink sink yard")]
    [InlineData(nameof(Shelver.tidy), "shelf yard")]
    [InlineData(nameof(Shelver.untidy), "kitchen cup chip plate sink sink table")]
    [InlineData(nameof(Shelver.wet), "sink sink")]
    [InlineData(nameof(Shelver.dry), "kitchen shelf cup chip plate table yard")]
    [InlineData(nameof(Shelver.atPath), "chip")]
    [InlineData(nameof(Shelver.topmost), "kitchen yard")]
    [InlineData(nameof(Shelver.withShelver), "cup")]
    [InlineData(nameof(Shelver.overCups), "kitchen shelf cup table")]
    [InlineData(nameof(Shelver.strictlyOverCups), "kitchen shelf")]
    [InlineData(nameof(Shelver.underCups), "chip")]
    [InlineData(nameof(Shelver.cupsByMethod), "cup table")]
    [InlineData(nameof(Shelver.firstTwo), "kitchen shelf")]
    [InlineData(nameof(Shelver.lastTwo), "table yard")]
    [InlineData(nameof(Shelver.firstThree), "kitchen shelf cup")]
    [InlineData(nameof(Shelver.none), "")]
    [InlineData(nameof(Shelver.untilSink), "kitchen shelf cup chip plate")]
    // Sorts are stable, the last one written decides, reversal comes after them, and cutting comes last of all
    [InlineData(nameof(Shelver.byDistance), "cup shelf plate chip sink sink kitchen table yard")]
    [InlineData(nameof(Shelver.nearest), "shelf")]
    [InlineData(nameof(Shelver.nearestList), "cup")]
    [InlineData(nameof(Shelver.byName), "chip cup kitchen plate shelf sink sink table yard")]
    [InlineData(nameof(Shelver.byIdThenName), IdOrder)]
    [InlineData(nameof(Shelver.byNameThenId), "chip cup kitchen plate shelf sink sink table yard")]
    [InlineData(nameof(Shelver.byIdReversed), "chip cup plate shelf sink sink table kitchen yard")]
    [InlineData(nameof(Shelver.reversedThenById), IdOrder)]
    [InlineData(nameof(Shelver.byNameLength), "cup chip sink sink yard shelf plate table kitchen")]
    [InlineData(nameof(Shelver.byOwnOrder), "yard table sink sink shelf plate kitchen cup chip")]
    public void A_marked_field_is_filled_from_the_scene(string field, string expected)
    {
        using var kitchen = new KitchenScene();
        // The component goes on the cup because the relative sources, the distances and the self
        // filters are all reckoned from the node that carries it.
        var shelver = kitchen.Cup.Add<Shelver>();

        // One sync fills all the marked fields, whichever row is running. A field that keeps the
        // sync from completing therefore fails every row, while a wrong value fails only its own.
        Assert.Equal(SyncStatus.Complete, Wirrow.Sync(shelver));
        Assert.Equal(expected, NamesIn(shelver, field));
        // Finding nothing is no error: the rows for assets and for a take of zero also pass
        // through here.
        Assert.Empty(kitchen.Errors);
    }

    /// <summary>
    /// The names in the rows above would match even if a field held the wrong kind of object, so
    /// the very instances are compared here.
    /// </summary>
    [Fact]
    public void A_scene_object_field_receives_nodes_and_a_transform_field_transforms()
    {
        using var kitchen = new KitchenScene();
        var shelver = kitchen.Cup.Add<Shelver>();

        Wirrow.Sync(shelver);

        // The cup comes before the chip because the search starts at the component's own node.
        Assert.Equal([kitchen.Cup, kitchen.Chip], shelver.nodesBelow);
        // A field for a single object takes one result. With the cup ignored, that is the chip.
        Assert.Same(kitchen.Chip, shelver.childNode);
        // Index 1 is the shelf, since the chain upward is cup, shelf, kitchen, stage.
        Assert.Same(kitchen.Shelf.Transform, shelver.transformsAbove[1]);
    }
}
