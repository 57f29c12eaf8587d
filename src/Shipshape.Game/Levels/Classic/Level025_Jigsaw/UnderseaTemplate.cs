namespace Shipshape.Game.Levels;

/// <summary>The driftwood frame with the faint print of the undersea picture, its pieces, the crab who watches from the sand, and the whole picture and the towel's picnic for the end.</summary>
public sealed class UnderseaTemplate() : JigsawTemplate<Level025_Jigsaw, Level025_Item>("undersea")
{
    protected override void BuildEnding(Sheet undersea, Level025_Jigsaw level)
    {
        level.pic = undersea["pic"];
        level.crab = undersea["crab"];
        level.crabFace = CharacterFace.Make(undersea["crab-face"]);
        level.crabSeat = undersea["crab-seat"].Point;
        level.picnic = undersea["picnic"];
        undersea["bubbles"].AddVictoryEffect(Effects.Bubbles with { Area = new(8, 6), Burst = 10, Rate = 14 });
    }
}
