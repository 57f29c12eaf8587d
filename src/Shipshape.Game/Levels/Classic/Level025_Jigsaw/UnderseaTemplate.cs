namespace Shipshape.Game.Levels;

/// <summary>The driftwood frame with the faint print of the undersea picture, its pieces, and the whole picture for the end.</summary>
public sealed class UnderseaTemplate() : JigsawTemplate<Level025_Jigsaw, Level025_Item>("undersea")
{
    protected override void BuildEnding(Sheet undersea, Level025_Jigsaw level)
    {
        level.pic = undersea["pic"];
        undersea["bubbles"].AddVictoryEffect(Effects.Bubbles with { Area = new(8, 6), Burst = 10, Rate = 14 });
    }
}
