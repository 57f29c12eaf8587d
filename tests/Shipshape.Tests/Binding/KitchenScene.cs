using System.Collections;
using System.Collections.Concurrent;

namespace Shipshape.Tests.Binding;

/// <summary>
/// A small kitchen on the stage, with the game stopped as at editing time, and the yard beside it:
/// <code>
/// kitchen [Item]             (0, 0)
///   shelf [Item]  tag tidy   (0, 3)
///     cup [Cup]              (0, 4)   the synced components go here
///       chip [Item]          (0, 6)
///     plate [Plate] inactive (0, 5)
///   sink [Item, Item] layer wet (3, 4)
///   table [Cup] disabled     (4, 4)
/// yard [Item]  tag tidy      (10, 4)
/// </code>
/// The nodes are made in the order yard, kitchen, table, sink, shelf, plate, cup, chip, so that is their id order.
/// </summary>
public sealed class KitchenScene : IDisposable
{
    public const string SceneOrder = "kitchen shelf cup chip plate sink sink table yard";
    public const string IdOrder = "yard kitchen table sink sink shelf plate cup chip";

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-binding-").FullName;

    public KitchenScene()
    {
        Log.Written += Note;
        World = new World(new Platform { DataFolder = folder }, seed: 1) { IsPlaying = false };
        Yard = Place("yard", null, new(10, 4));
        Kitchen = Place("kitchen", null, new(0, 0));
        Table = Place("table", Kitchen, new(4, 4));
        Sink = Place("sink", Kitchen, new(3, 4));
        Shelf = Place("shelf", Kitchen, new(0, 3));
        Plate = Place("plate", Shelf, new(0, 5));
        Cup = Place("cup", Shelf, new(0, 4));
        Chip = Place("chip", Cup, new(0, 6));
        (Yard.SiblingIndex, Shelf.SiblingIndex, Sink.SiblingIndex, Cup.SiblingIndex) = (int.MaxValue, 0, 1, 0);

        foreach (var node in new[] { Kitchen, Shelf, Chip, Sink, Sink, Yard })
            node.Add<Item>();
        Cup.Add<Cup>();
        Table.Add<Cup>().Enabled = false;
        Plate.Add<Plate>();
        Plate.SetActive(false);
        (Shelf.Tag, Yard.Tag, Sink.Layer) = ("tidy", "tidy", "wet");
    }

    public World World { get; }
    public Node Kitchen { get; }
    public Node Shelf { get; }
    public Node Cup { get; }
    public Node Chip { get; }
    public Node Plate { get; }
    public Node Sink { get; }
    public Node Table { get; }
    public Node Yard { get; }

    public IEnumerable<string> Errors => log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);
    public IEnumerable<string> Lines => log.Select(line => line.Text);

    /// <summary>The names of what a field holds, in order, joined by spaces.</summary>
    public static string Names(object? value) => value switch
    {
        null => "",
        Node node => node.Name,
        Component component => component.Name,
        IEnumerable many => string.Join(" ", many.Cast<object?>().Select(Names)),
        _ => throw new ArgumentException($"Not a reference: {value}"),
    };

    public static string NamesIn(object owner, string field) => Names(owner.GetType().GetField(field)!.GetValue(owner));

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        Directory.Delete(folder, recursive: true);
    }

    private static Node Place(string name, Node? parent, Vector2 point) => new(name, parent) { Point = point };

    private void Note(LogLevel level, string text) => log.Enqueue((level, text));
}

/// <summary>Something on a kitchen node. Items compare by name, backwards, so that their own order is easy to tell.</summary>
public class Item : Component, IComparable<Item>
{
    public int CompareTo(Item? other) => string.CompareOrdinal(other?.Name, Name);
}

public sealed class Cup : Item;

public sealed class Plate : Item;
