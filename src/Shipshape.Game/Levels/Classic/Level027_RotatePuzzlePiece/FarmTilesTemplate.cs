namespace Shipshape.Game.Levels;

/// <summary>The wooden tray with the faint print of the farm picture, its twelve tiles, the bunny painter and the whole picture.</summary>
public sealed class FarmTilesTemplate() : LevelTemplate<Level027_RotatePuzzlePiece>("farmtiles")
{
    protected override void Build(Sheet farm)
    {
        foreach (var piece in farm.All("piece-*"))
            AddStep<Level027_RotatePuzzlePiece_Item>(piece);
        Level.pic = farm["pic"];
        Level.emoji = Emoji.At(farm["face"]);
        Level.bunnyFace = CharacterFace.Make(farm["bunny-face"]);
        farm["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(8, 10), Burst = 18, Rate = 24 });
    }
}
