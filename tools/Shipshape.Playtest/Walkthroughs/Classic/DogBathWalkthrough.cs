/*
 * Plays the dog bath from pulling out the litter to combing the coat, with one goal or more for
 * each step in the order of the bath. Each goal pairs a test of the level's state with an action
 * that works toward it. Steps on the whole coat rub a ScratchMask until its Share crosses a limit,
 * while steps made of separate pieces go through Touch, which carries one tool to each unfinished
 * piece.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class DogBathWalkthrough() : Walkthrough("Level017_DogBath")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 0.6f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var piece in Enumerable.Range(1, 5).Select(number => $"litter-{number}"))
            Goal($"pull out {piece}", met: () => Done(piece), () => PullOut(piece)).Hint(when: piece == "litter-1");
        Goal("trim the tufts", met: () => Done("trim"), () => Touch<Further_017>("trimmer", "tuft-*", tuft => tuft.IsComplete)).Hint();
        Goal("wet the coat", met: () => Done("rinse"), () => Holding(this["shower-1"], () =>
        {
            // Wetting brings each share down to 0.05 or less, while the other layers here are
            // rubbed until theirs is high enough, so the comparison runs the other way.
            foreach (string layer in (string[])["shower-head", "shower-body", "shower-tail"])
                RubLayer(Layer(layer), until: () => Layer(layer).Share <= 0.05f);
        })).Hint();
        Goal("soap the spots", met: () => Done("soap"), () => Touch<SoapBubble_017>("soap", "soap-spot-?", spot => spot.IsCompleted)).Hint();
        Goal("scrub", met: () => Done("scrub"), () => Rub(this["wash-comb"], Layer("dirty"), until: () => Layer("dirty").Share >= 0.85f)).Hint();
        Goal("rinse the foam off", met: () => Done("rinse-again"), () => Holding(this["shower-2"], () =>
        {
            RubLayer(Layer("foam"), until: () => Layer("foam").Share >= 0.7f);
            // Left is called after the rubbing, so lumps that have already dropped are not listed.
            // The list is then fixed, hence the second test of IsDrop: a lump may fall while the
            // shower is on its way to another.
            foreach (var lump in Left<WashBubble_017>("foam-lump-*", lump => lump.IsDrop))
            {
                if (!lump.Require<WashBubble_017>().IsDrop)
                    Carry(this["shower-2"], lump.Point);
            }
        })).Hint();
        Goal("towel it", met: () => Done("towel-dry"), () => Holding(this["towel"], () =>
        {
            foreach (string layer in (string[])["towel-head", "towel-body", "towel-tail"])
                RubLayer(Layer(layer), until: () => Layer(layer).Share >= 0.9f);
        })).Hint();
        Goal("blow it dry", met: () => Done("blow-dry"), () => Rub(this["dryer"], Layer("damp"), until: () => Layer("damp").Share >= 0.95f)).Hint();
        Goal("comb it", met: () => Done("comb-out"), () => Touch<CombFurther_017>("comb", "loose-fur-*", fur => fur.IsComplete)).Hint();
    }

    private ScratchMask Layer(string name) => this[name].Require<ScratchMask>();

    /// <summary>The nodes of some pieces that are still to be done.</summary>
    private List<Node> Left<T>(string pattern, Func<T, bool> isDone) where T : Component =>
        [.. Level.Node.Tree().Where(node => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, node.Name))
            .Where(node => node.Get<T>() is { } piece && !isDone(piece))];

    /// <summary>Pulls a piece of litter out, away from the dog, and lets it fall.</summary>
    private void PullOut(string piece)
    {
        var node = this[piece];
        // The goal lies 2.6 units further out on the line from (0, 1.2) through the piece: one at
        // (3, 1.2) is pulled to (5.6, 1.2).
        var away = node.Point + Vector2.Normalize(node.Point - new Vector2(0, 1.2f)) * 2.6f;
        Holding(node, () => Slide(away));
        // The piece has been let go by now, and Done gets up to a second to turn true before the
        // goal is judged.
        WaitUntil(() => Done(piece), seconds: 1);
    }

    /// <summary>Takes a tool to each piece still to be done, passing over those it has done on the way.</summary>
    private void Touch<T>(string tool, string pattern, Func<T, bool> isDone) where T : Component => Holding(this[tool], () =>
    {
        // The pieces are listed once, before the tool moves, so each is tested again just before
        // the trip to it.
        foreach (var piece in Left(pattern, isDone))
        {
            if (!isDone(piece.Require<T>()))
                Carry(this[tool], piece.Point);
        }
    });
}
