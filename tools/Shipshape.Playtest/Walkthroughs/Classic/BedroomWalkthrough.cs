/*
 * Plays the vacuuming level in two goals: first the litter above Y -2.5, then whatever is left
 * anywhere. Both the tests and the gesture go through Left, which asks each piece afresh whether
 * it is completed, so a piece picked up in passing needs no record here.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class BedroomWalkthrough() : Walkthrough("Level039_VacuumCleaner")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 0.2f), new(10.8f));

    protected override void Plan()
    {
        Goal("vacuum the litter by the bed", met: () => Left(Far).Count == 0, () => VacuumUp(Far)).Hint();
        Goal("vacuum the rest of the rug", met: () => Left(All).Count == 0, () => VacuumUp(All)).Hint();
    }

    /// <summary>The half of the room nearer the bed.</summary>
    private static bool Far(Node piece) => piece.Point.Y > -2.5f;

    private static bool All(Node piece) => true;

    private List<Node> Left(Func<Node, bool> where) =>
        [.. this["litter"].Children.Where(piece => where(piece) && !piece.Require<Trash_039>().IsActionCompleted())];

    /// <summary>Runs the nozzle's mouth over each piece still lying there, nearest first.</summary>
    private void VacuumUp(Func<Node, bool> where) => Holding(this["vacuum"], () =>
    {
        var mouth = this["mouth"];
        // The nearest piece is chosen again after each carry, because the mouth has moved and the
        // carry may have completed other pieces too.
        while (Left(where).Where(piece => piece.IsActive && piece.Require<Collider>().Enabled).MinBy(piece => piece.Point.DistanceTo(mouth.Point)) is { } next)
            Carry(mouth, next.Point, tolerance: 0.4f);
        Finger.Rest(20);
    });
}
