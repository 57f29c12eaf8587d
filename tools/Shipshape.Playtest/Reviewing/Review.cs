using System.Text.RegularExpressions;
using Shipshape.Game.Levels;
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>
/// What can be measured of a level's look, played by its walkthrough: at its start (the moment the finger first
/// presses), and at its end (once the win has had its moment). Sizes are in pixels of the 1080x1920 frame, shares in
/// whole percent.
/// </summary>
/// <param name="Smallest">The thing that takes presses with the shortest side, at the start.</param>
/// <param name="Lower">How much of the end's lower half is drawn over by more than the room's background.</param>
/// <param name="Heap">How much of the loose things' drawing lies under another loose thing, at the start.</param>
/// <param name="FirstFrame">How much of the start differs from the level's first frame, which an intro may undo.</param>
public sealed record Review(string Level, Smallest? Smallest, Cuts Cut, int Lower, int Heap, int FirstFrame)
{
    public override string ToString() =>
        $"smallest {Smallest?.ToString() ?? "none"}; cut at the start {Cut.Start.Length}{Names(Cut.Start)}, at the end " +
        $"{Cut.End.Length}{Names(Cut.End)}, by the photo {Cut.Photo.Length}{Names(Cut.Photo)}; lower half {Lower} %, heap {Heap} %, " +
        $"first frame {FirstFrame} %";

    private static string Names(Cut[] cuts) => cuts.Length == 0 ? "" : $" ({string.Join(", ", cuts.Select(cut => cut.ToString()))})";
}

public sealed record Smallest(int Px, string Name)
{
    public override string ToString() => $"{Px} px ({Name})";
}

/// <summary>A thing or character whose drawing is cut, and how much of it is lost.</summary>
public sealed record Cut(string Name, int Percent)
{
    public override string ToString() => $"{Name} {Percent} %";
}

/// <summary>What the screen's edge or the overlay's band cut at the start and at the end, and what the victory photo's square cuts.</summary>
public sealed record Cuts(Cut[] Start, Cut[] End, Cut[] Photo);

public static partial class Reviewer
{
    /// <summary>The overlay's buttons take the top of the frame.</summary>
    private const int OverlayBand = 150;

    /// <summary>Lighter cuts are an outline's antialiased edge, or a shadow.</summary>
    private const int LeastCut = 16;

    /// <summary>How much lighter a loose thing drawn in ink must look where others are drawn too, to be under one of them.</summary>
    private const int Covered = 40;

    public static Review Of(string level)
    {
        using var game = new HeadlessGame(level);
        using var eye = new Eye(game);
        var playthrough = new Playthrough(game, Walkthrough.For(level));
        byte[]? first = null;
        Moment? start = null, end = null;
        game.Ticked += FirstTick;
        game.Finger.Pressing += () => start ??= Moment.Seen(game, eye, atStart: true);
        playthrough.Won += () => end = Moment.Seen(game, eye, atStart: false);
        LevelCommands.Play(game, playthrough, level, seed: 1);
        if (start is null || end is null || first is null)
            throw new PlaytestFailure("the walkthrough won without a press");

        var offset = Catalogue.All.First(entry => entry.Level.levelName == level).Level.screenShotOffset;
        var photo = Eye.InFrame((int)offset.X, 420 - (int)offset.Y, Screen.Width + (int)offset.X, 1500 - (int)offset.Y);
        var smallest = start.Things
            .Where(thing => thing.Drawn.Within(Eye.Frame) > 0)
            .Select(thing => new Smallest(Math.Min(thing.Drawn.Bounds.Width, thing.Drawn.Bounds.Height) * Eye.Scale, thing.Name))
            .MinBy(smallest => smallest.Px);
        return new Review(level, smallest, new Cuts(start.CutByFrame(), end.CutByFrame(), end.CutBy(photo)), end.Lower, start.Heap,
            Percent(Differing(first, start.Picture), Eye.Frame.Width * Eye.Frame.Height));

        void FirstTick()
        {
            game.Ticked -= FirstTick;
            first = eye.Draw(_ => Eye.Look.Own);
        }
    }

    private static int Percent(long part, long whole) => whole == 0 ? 0 : (int)Math.Round(100.0 * part / whole);

    private static int Differing(byte[] one, byte[] other)
    {
        var frame = Eye.Frame;
        int count = 0;
        for (int y = frame.Top; y < frame.Bottom; y++)
            for (int x = frame.Left; x < frame.Right; x++)
                if (Eye.Differs(one, other, y * Eye.Width + x))
                    count++;
        return count;
    }

    /// <summary>The node that a press on a node reaches: the nearest at or above it with a live press or drag handler.</summary>
    private static Node? HandlerOf(Node? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Components.Any(component => component.IsLive && component is IPressHandler or IDragHandler))
                return node;
        return null;
    }

    /// <summary>A thing that is carried to its place, rather than a tool that works where it is held.</summary>
    private static bool IsLoose(Node thing) => thing.Components.Any(component => component.IsLive
        && component is DragDropComponent or DragObject or HeldThing && component is not (HeldTool or Base_DragObject));

    /// <summary>A character's face, as the kit's faces mark it: a salon face, or a face animator with eyes.</summary>
    private static bool IsFace(Node node) =>
        node.Get<BeautyFace>() != null || node.Get<Animator>() is { DefaultState: CharacterFace.Idle } && node.Find("eyes-open") != null;

    /// <summary>The character that a face belongs to: "cat" for "cat-face", the body round a bare "face", else the face itself.</summary>
    private static Node BodyOf(Node face, Node level)
    {
        if (FaceName().Match(face.Name) is { Success: true } named)
            for (var above = face.Parent; above != null && above != level; above = above.Parent)
                if (above.Name == named.Groups[1].Value)
                    return above;
        return face.Name == "face" && face.Parent is { } body && body != level && body.Parent != level ? body : face;
    }

    [GeneratedRegex(@"^(.+)-face(-\d+)?$")]
    private static partial Regex FaceName();

    /// <summary>Something drawn, with what its drawing covers.</summary>
    private sealed record Drawing(string Name, Node Node, HashSet<Renderer> Renderers, Coverage Drawn);

    /// <summary>The stage at one moment, as the review needs it.</summary>
    private sealed class Moment
    {
        public required List<Drawing> Things { get; init; }
        public required List<Drawing> Characters { get; init; }
        public required byte[] Picture { get; init; }
        public int Heap { get; private set; }
        public int Lower { get; private set; }

        public static Moment Seen(HeadlessGame game, Eye eye, bool atStart)
        {
            var stage = game.World.Stage;
            var level = game.Level.Node;
            // As for the finger: a blocker takes presses as a whole, as a thing that reads the touches itself does.
            var things = stage.AllBelow<Collider>()
                .Where(collider => collider.IsLive)
                .Select(collider => HandlerOf(collider.Node) ?? (collider.IsBlocker ? collider.Node : null)).OfType<Node>().Distinct().ToList();
            var renderers = stage.AllBelow<Renderer>();
            // Each renderer belongs to the innermost thing that holds it, so a thing on a tray is not the tray's.
            var owned = things.ToDictionary(thing => thing, _ => new HashSet<Renderer>());
            foreach (var renderer in renderers)
                for (var node = renderer.Node; node != null; node = node.Parent)
                    if (owned.TryGetValue(node, out var mine))
                    {
                        mine.Add(renderer);
                        break;
                    }
            var characters = stage.Tree().Where(IsFace).Select(face => BodyOf(face, level)).Distinct()
                .Select(body => (body, drawn: new HashSet<Renderer>(body.AllBelow<Renderer>())));

            var moment = new Moment
            {
                Things = [.. owned.Where(entry => entry.Value.Count > 0).Select(entry => Drawn(entry.Key, entry.Value))],
                Characters = [.. characters.Where(character => character.drawn.Count > 0).Select(character => Drawn(character.body, character.drawn))],
                Picture = eye.Draw(_ => Eye.Look.Own),
            };
            if (atStart)
                moment.Heap = moment.HeapOf(eye);
            else
                moment.Lower = LowerOf(eye);
            return moment;

            Drawing Drawn(Node node, HashSet<Renderer> drawn) => new(node.Name, node, drawn, eye.Cover(drawn));
        }

        public Cut[] CutByFrame()
        {
            var band = Eye.InFrame(0, 0, Screen.Width, OverlayBand);
            return [.. Things.Concat(Characters).Distinct().Select(drawing =>
            {
                int inFrame = drawing.Drawn.Within(Eye.Frame);
                return inFrame == 0 ? null : CutOf(drawing, drawing.Drawn.Count - inFrame + drawing.Drawn.Within(band));
            }).OfType<Cut>()];
        }

        public Cut[] CutBy(SKRectI photo) => [.. Things.Concat(Characters).Distinct().Select(drawing =>
        {
            int inPhoto = drawing.Drawn.Within(photo);
            return inPhoto == 0 ? null : CutOf(drawing, drawing.Drawn.Count - inPhoto);
        }).OfType<Cut>()];

        private static Cut? CutOf(Drawing drawing, int lost) =>
            lost >= Math.Max(LeastCut, drawing.Drawn.Count / 100) ? new Cut(drawing.Name, (int)Math.Ceiling(100.0 * lost / drawing.Drawn.Count)) : null;

        /// <summary>Each loose thing drawn in ink among the others in their own colours: where it looks lighter than alone, one lies over it.</summary>
        private int HeapOf(Eye eye)
        {
            var loose = Things.Where(thing => IsLoose(thing.Node)).ToList();
            var looseRenderers = loose.SelectMany(thing => thing.Renderers).ToHashSet();
            long area = 0, under = 0;
            foreach (var thing in loose)
            {
                var among = eye.Draw(renderer =>
                    thing.Renderers.Contains(renderer) ? Eye.Look.Ink : looseRenderers.Contains(renderer) ? Eye.Look.Own : Eye.Look.Hidden);
                area += thing.Drawn.Count;
                for (int i = 0; i < Eye.Width * Eye.High; i++)
                    if (thing.Drawn[i] && among[i * 4] - thing.Drawn.Red(i) > Covered)
                        under++;
            }
            return Percent(under, area);
        }

        private static int LowerOf(Eye eye)
        {
            var lower = Eye.InFrame(0, Screen.Height / 2, Screen.Width, Screen.Height);
            var drawn = new Coverage(eye.Draw(renderer => renderer is SpriteRenderer { Sprite.IsFlat: true } ? Eye.Look.Hidden : Eye.Look.Ink));
            return Percent(drawn.Within(lower), lower.Width * lower.Height);
        }
    }
}
