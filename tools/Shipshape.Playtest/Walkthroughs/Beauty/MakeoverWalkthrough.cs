/*
 * Plays level Beauty_000, a makeover that mixes dropping things on their places with painting
 * scratch layers. Put handles drops with a fixed place, FreeSlot chooses one for the lenses and
 * earrings, and Paint works a tool's layers in the order given. Two brushes have to be dipped
 * before they paint, so each has a dip goal ahead of its painting goal. Goals that only wait stand
 * between steps where a tween or a collider has to settle first.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class MakeoverWalkthrough() : Walkthrough("Beauty_000")
{
    /// <summary>The things put on her, in their order, each dropped on its place.</summary>
    private static readonly (string Thing, string Place)[] Tapes = [("kich mi L", "tape-left-place"), ("kich mi R", "tape-right-place")];

    /// <summary>
    /// Same shape as Tapes: the loop hints only the first entry, so reordering the pairs moves the
    /// hint as well.
    /// </summary>
    private static readonly (string Thing, string Place)[] Lashes = [("eyelash L2", "eyelash-left-place"), ("eyelash R2", "eyelash-right-place")];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.4f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("net on", met: () => Done("net"), () => Put("net", "net-place")).Hint();
        Goal("powder", met: () => Done("bong phan"), () => Paint("bong phan", "face-powder", "nose-powder", "neck-powder")).Hint();
        Goal("brows", met: () => Done("pencil"), () => Paint("pencil", "brow-left", "brow-right")).Hint();
        Goal("open the tapes", met: () => Done("kich mi"), () => Tap("kich mi")).Hint();
        // Tapping the pack open does not make the tapes usable at once, so this waits up to two
        // seconds for the left one to be live and still before the drags begin.
        Goal("tapes ready", met: () => Done("kich mi L") || IsLive("kich mi L"), () => WaitUntil(() => IsLive("kich mi L"), seconds: 2));
        foreach (var (tape, place) in Tapes)
            Goal($"put on {tape}", met: () => Done(tape), () => Put(tape, place)).Hint(when: tape == Tapes[0].Thing);
        // FreeSlot runs inside the gesture, so it sees lenses placed earlier. It takes the first
        // child of the pool with no finished lens within 0.05 units: if len_L is done on the first
        // slot, len_R goes to the second. With no slot left, First throws.
        foreach (string lens in (string[])["len_L", "len_R"])
            Goal($"put in {lens}", met: () => Done(lens), () => Drag(this[lens], FreeSlot("pupils", "len_L", "len_R"))).Hint(when: lens == "len_L");
        // Done is accepted too, so a brush that has finished its painting does not have to be
        // dipped again.
        Goal("dip the shadow", met: () => Done("Brush") || IsDipped("Brush"), () => Dip("Brush")).Hint();
        Goal("shadow", met: () => Done("Brush"), () => Paint("Brush", "shadow-left", "shadow-right")).Hint();
        Goal("mascara", met: () => Done("mas1"), () => Paint("mas1", "lashes-left", "lashes-right")).Hint();
        foreach (var (lash, place) in Lashes)
            Goal($"put on {lash}", met: () => Done(lash), () => Put(lash, place)).Hint(when: lash == Lashes[0].Thing);
        Goal("dip the blush", met: () => Done("FaceBrush") || IsDipped("FaceBrush"), () => Dip("FaceBrush")).Hint();
        Goal("blush", met: () => Done("FaceBrush"), () => Paint("FaceBrush", "blush-left", "blush-right")).Hint();
        Goal("nose lifter", met: () => Done("nose lifter_1"), () => Put("nose lifter_1", "nose-place")).Hint();
        Goal("lipstick", met: () => Done("son3"), () => Paint("son3", "lipstick-coat")).Hint();
        foreach (string earring in (string[])["earing L", "earing R"])
            Goal($"hang {earring}", met: () => Done(earring), () => Drag(this[earring], FreeSlot("ears", "earing L", "earing R")))
                .Hint(when: earring == "earing L");
        // Met as soon as the wig stops being live, which a running tween is enough to cause. The
        // next goal then gives it up to nine seconds to become done.
        Goal("wig", met: () => Done("wig") || !IsLive("wig"), () => Put("wig", "wig-place")).Hint();
        Goal("new look", met: () => Done("wig"), () => WaitUntil(() => Done("wig"), seconds: 9));
    }

    /// <summary>
    /// Both halves matter: a collider may be live while its thing is still moving, and a drag begun
    /// then would aim at a point that is changing.
    /// </summary>
    private bool IsLive(string thing) => this[thing].Require<Collider>().IsLive && !this[thing].Transform.IsTweening;

    /// <summary>
    /// playAnimation tells that the dip was started, and the tween check that the brush has stopped
    /// moving. The brush must carry a Beauty000_DipBrush, or this throws.
    /// </summary>
    private bool IsDipped(string brush) => this[brush].Get<Beauty000_DipBrush>()!.playAnimation && !this[brush].Transform.IsTweening;

    /// <summary>A tap in the brush's turn dips it into its colour; it can be used once it is back.</summary>
    private void Dip(string brush)
    {
        Tap(brush);
        // Uses the same test as the dip goals, so when the wait succeeds the goal is met as well.
        WaitUntil(() => IsDipped(brush), seconds: 3);
    }

    /// <summary>Holds a thing just over its place, where the finger lets go of it.</summary>
    private void Put(string thing, string place) => Drag(this[thing], this[place].Point);

    /// <summary>Paints each of a tool's layers in, in one stroke of the hand.</summary>
    private void Paint(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });

    /// <summary>A place of a pool that no thing of the pair has taken yet.</summary>
    private Vector2 FreeSlot(string pool, params string[] things) => this[pool].Children
        .Select(slot => slot.Point)
        .First(slot => !things.Any(thing => Done(thing) && this[thing].Point.DistanceTo(slot) < 0.05f));
}
