namespace Shipshape.Playtest;

public sealed class BedtimeWalkthrough() : Walkthrough("Level008_MakeupRemover")
{
    private static readonly string[] Pieces = ["brow-left", "brow-right", "lash-left", "lash-right"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.4f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        // The brows and lashes sit above the middle of the face, and a tapped one drops past it at once. The hints show
        // a brow and a lash, so that both kinds are seen to come off.
        foreach (string piece in Pieces)
            Goal($"tap off {piece}", met: () => Done("RemoveBrowEyelash") || IsOffTheFace(piece), () => Tap(piece)).Hint(when: piece is "brow-left" or "lash-left");
        Goal("wipe the make-up", met: () => Done("CleanMakeup"), () => Rub("cotton-box", over: "CleanMakeup")).Hint();
        Goal("spread the foam", met: () => Done("FaceCleanser"), () => Rub("cleanser", over: "foam")).Hint();
        Goal("rinse", met: () => Done("ShowerWashFace"), () => Rub("shower", over: "rinse-foam")).Hint();
        Goal("dry", met: () => Done("FaceTowel"), () => Rub("towel", over: "drops")).Hint();
        Goal("pop the pimples", met: () => Done("PimplePopping"), () => Touch("stick", "PimplePopping")).Hint();
        Goal("dab the spots", met: () => Done("ApplyMedicine"), () => Touch("tube", "ApplyMedicine")).Hint();
        Goal("lay on the mask", met: () => Done("ApplyMask"), () => Drag(this["mask-bag"], this["mask-target"].Point, by: this["mask"], tolerance: 0.3f))
            .Hint();
        foreach (string slice in (string[])["cucumber-1", "cucumber-2"])
            Goal($"lay {slice}", met: () => Done("ApplyCucumber") || IsPlaced(slice), () => Drag(this[slice], FreeSpot(), tolerance: 0.3f))
                .Hint(when: slice == "cucumber-1");
        Goal("go to bed", met: () => Done("GoToBed"), () => WaitUntil(() => Done("GoToBed"), seconds: 4));
    }

    private bool IsOffTheFace(string piece) => !this[piece].IsActive || this[piece].Point.Y < this["face-centre"].Point.Y;

    private bool IsPlaced(string slice) => !this[slice].Require<Collider>().Enabled;

    private Vector2 FreeSpot() => this["cucumber-spots"].Children
        .Select(spot => spot.Point)
        .First(spot => !((string[])["cucumber-1", "cucumber-2"]).Any(slice => IsPlaced(slice) && this[slice].Point.DistanceTo(spot) < 0.05f));

    /// <summary>Takes a tool's tip to each thing on the face that is still there to treat.</summary>
    private void Touch(string tool, string step) => Holding(this[tool], () =>
    {
        foreach (var spot in this[step].Children.Where(spot => spot.Require<Collider>().Enabled))
            Carry(this[tool], spot.Point);
    });
}
