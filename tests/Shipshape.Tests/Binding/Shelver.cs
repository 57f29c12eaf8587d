/*
 * Declares a component whose fields state, through attributes, what a sync should put into them. A
 * test adds it to the cup, runs the sync and compares the names found in each field with an
 * expected list. A field usually differs from a neighbour by one attribute or option, so the
 * difference between two results shows what that option does. The methods at the end are named in
 * attributes through nameof and act as predicates, a count and a comparison.
 */
using Zuv.Wirrow;
using Zuv.Wirrow.System;

namespace Shipshape.Tests.Binding;

/// <summary>Sits on the cup and marks one field for each way of finding, filtering and ordering the kitchen's items.</summary>
public sealed class Shelver : Component
{
    // Sources
    [Get] public Item? own;
    [Get] public List<Item> ownAll = [];
    [GetInChildren] public List<Item> below = [];
    [GetInChildren(MaxDepth = 0)] public List<Item> belowNone = [];
    [GetInParent] public List<Item> above = [];
    /// <summary>
    /// One step up reaches the shelf and stops short of the kitchen, whereas the depth of 0 above
    /// stays on the cup.
    /// </summary>
    [GetInParent(MaxDepth = 1)] public List<Item> aboveOne = [];
    [GetInSiblings] public List<Item> siblings = [];
    [FindInScene] public List<Item> scene = [];
    /// <summary>
    /// The cup itself counts as the nearest parent holding an Item, so the search covers the cup
    /// and the chip.
    /// </summary>
    [FindInParent(typeof(Item))] public List<Item> underParent = [];
    /// <summary>
    /// The parent is now the shelf. The result is shelf, chip and plate: the cup is left out
    /// although it lies under the shelf.
    /// </summary>
    [FindInParent(typeof(Item), IgnoreSelfAsParent = true)] public List<Item> underGrandparent = [];
    [FindInParent(typeof(Item), IgnoreSelfAsParent = true, IgnoreParentInSearch = true)]
    public List<Item> underGrandparentOnly = [];
    /// <summary>
    /// The climb passes the cup and the shelf until the predicate accepts the kitchen, and
    /// everything from there down is taken.
    /// </summary>
    [FindInParent(typeof(Item), nameof(IsKitchen))] public List<Item> underKitchen = [];
    [FindInAssets("Art")] public List<Item> assets = [];

    // Field shapes
    [GetInChildren] public Item[] belowArray = [];
    [GetInChildren] public List<Node> nodesBelow = [];
    [GetInChildren, IgnoreSelf] public Node? childNode;
    /// <summary>
    /// The chain runs on to the stage, which holds no Item and so is missing from the Item results
    /// above.
    /// </summary>
    [GetInParent] public Transform[] transformsAbove = [];

    // Filters
    [FindInScene, IgnoreInactive] public List<Item> active = [];
    /// <summary>
    /// Differs from the field above in what it drops: this one loses the table and keeps the plate,
    /// the other does the reverse.
    /// </summary>
    [FindInScene, IgnoreDisabled] public List<Item> enabled = [];
    [FindInScene, IgnoreSelf] public List<Item> others = [];
    [Get, IgnoreSelf] public List<Component> besideSelf = [];
    /// <summary>
    /// Only this component is left out, so the others on the cup remain. Without the option
    /// everything on the cup's node goes.
    /// </summary>
    [Get, IgnoreSelf(ComponentOnly = true)] public List<Component> besideComponent = [];
    [FindInScene, ExactType] public List<Item> plainItems = [];
    [FindInScene, TypeConstraint(typeof(Cup))] public List<Item> cups = [];
    [FindInScene, Name("sink", "yard")] public List<Item> named = [];
    [FindInScene, Tag("tidy")] public List<Item> tidy = [];
    [FindInScene, Tag("tidy", Exclude = true)] public List<Item> untidy = [];
    [FindInScene, Layer("wet")] public List<Item> wet = [];
    [FindInScene, Layer("wet", Exclude = true)] public List<Item> dry = [];
    [FindInScene, Path("kitchen/shelf/cup/chip")] public List<Item> atPath = [];
    [FindInScene, IgnoreNested] public List<Item> topmost = [];
    [FindInScene, Contains(typeof(Shelver))] public List<Item> withShelver = [];
    [FindInScene, ContainsInChildren(typeof(Cup))] public List<Item> overCups = [];
    /// <summary>
    /// The cup and the table drop out here, since they hold a Cup themselves but have none below.
    /// </summary>
    [FindInScene, ContainsInChildren(typeof(Cup), IncludeSelf = false)] public List<Item> strictlyOverCups = [];
    [FindInScene, ContainsInParent(typeof(Cup), IncludeSelf = false)] public List<Item> underCups = [];
    [FindInScene, FilterBy(nameof(IsCup))] public List<Item> cupsByMethod = [];
    [FindInScene, Take(2)] public List<Item> firstTwo = [];
    [FindInScene, TakeLast(2)] public List<Item> lastTwo = [];
    [FindInScene, Take(nameof(Three))] public List<Item> firstThree = [];
    [FindInScene, Take(0)] public List<Item> none = [];
    /// <summary>
    /// Taking stops for good at the first sink, so the table and the yard are lost although they
    /// would pass.
    /// </summary>
    [FindInScene, TakeWhile(nameof(IsNotSink))] public List<Item> untilSink = [];

    // Sorts
    [FindInScene, SortByDistance] public List<Item> byDistance = [];
    [FindInScene, SortByDistance, IgnoreSelf] public Item? nearest;
    /// <summary>
    /// The cut is written first but made after sorting, so the nearest item, the cup, stays and not
    /// the kitchen, which is first in the scene.
    /// </summary>
    [FindInScene, Take(1), SortByDistance] public List<Item> nearestList = [];
    [FindInScene, SortByName] public List<Item> byName = [];
    /// <summary>
    /// The sort written last decides and the earlier one only orders ties, so IDs lead here and
    /// names lead in the next field.
    /// </summary>
    [FindInScene, SortByName, SortByID] public List<Item> byIdThenName = [];
    [FindInScene, SortByID, SortByName] public List<Item> byNameThenId = [];
    [FindInScene, Reverse, SortByID] public List<Item> byIdReversed = [];
    /// <summary>
    /// Reversing before the sort has no visible effect, because the sort by ID then sets the order.
    /// </summary>
    [FindInScene, Reverse(Order = FilterOrder.PreSort), SortByID] public List<Item> reversedThenById = [];
    [FindInScene, SortBy(nameof(ByNameLength))] public List<Item> byNameLength = [];
    [FindInScene, Sort] public List<Item> byOwnOrder = [];

    public bool IsKitchen(Item item) => item.Name == "kitchen";

    public bool IsCup(Item item) => item is Cup;

    public bool IsNotSink(Item item) => item.Name != "sink";

    public int Three() => 3;

    /// <summary>
    /// Equal lengths give 0, which leaves those items in scene order: chip, sink, sink and yard all
    /// have four letters.
    /// </summary>
    public int ByNameLength(Item a, Item b) => a.Name.Length.CompareTo(b.Name.Length);
}
