namespace Shipshape.Game.Levels;

/// <summary>The studio: the easel's canvas with the faint print and its seams, the nine pieces, the painter cat, and the framed painting for the end.</summary>
public sealed class EaselTemplate() : JigsawTemplate<Level047_Jigsaw, Level047_Item>("easel")
{
    protected override void BuildEnding(Sheet easel, Level047_Jigsaw level)
    {
        level.pic = easel["pic"];
        level.canvas = easel["print"];
        level.painter = CharacterFace.Make(easel["painter-face"]);
        easel["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(7.6f, 7.6f), Burst = 20, Rate = 18 });
    }
}
