namespace Shipshape.Game.Levels;

/// <summary>
/// The stove with the pot, the water, the beer, the crab and the lemongrass laid out below it, and the rack and the
/// glass lid waiting beside the view; the cook looks on from the corner.
/// </summary>
public sealed class CrabTemplate() : LevelTemplate<Kitchen_001>("crab-pot")
{
    /// <summary>How far out of the view the rack and the lid wait, until the pot is filled.</summary>
    private const float WaitingAside = 7;

    protected override void Build(Sheet pot)
    {
        Level.emoji = Emoji.At(pot["face"]);
        Level.cookFace = CharacterFace.Make(pot["cook-face"]);
        Level.action_1 = pot["action_1"];
        (Level.rackRest, Level.lidRest) = (pot["rack-rest"], pot["lid-rest"]);
        BuildStove(pot);
    }

    protected override void Tune(Sheet pot)
    {
        pot["rack"].Transform.Point += new Vector2(WaitingAside, 0);
        pot["lid"].Transform.Point -= new Vector2(WaitingAside, 0);
    }

    private void BuildStove(Sheet pot)
    {
        pot["steam"].AddEffect(Effects.Steam with { Rate = 5, Area = new(3.2f, 1.2f), Size = (0.6f, 0.9f) }).PlaysOnEnable = true;
        AddStep(pot["water-bowl"], new Kitchen_001_Bowl_Water_Action_1
        {
            waterSr = pot["bowl-water"].Renderer,
            water_Pot = pot["water_Pot"].Renderer,
        });
        AddStep(pot["beer"], new Kitchen_001_Beer_Action_1
        {
            off_Beer = pot["off_Beer"],
            on_Beer = pot["on_Beer"],
            beer_Pot = pot["beer_Pot"].Renderer,
        });
        Level.steaming_Price = AddStep(pot["rack"], new Kitchen_001_Steaming_Price { transformParent = pot["rack-place"] });
        var crab = AddStep(pot["crab"], new Kitchen_001_Crab { transformParent = pot["crab-place"], crab_Red = pot["crab-red"].Renderer });
        AddStep(pot["lemongrass"], new Kitchen_001_Lemongrass { transformParent = pot["lemongrass-place"], lemongrass_2 = pot["lemongrass_2"] });
        Level.pot_Lid = AddStep(pot["lid"], new Kitchen_001_Pot_Lid { transformParent = pot["lid-place"] });
        AddStep(pot["switch"], new Kitchen_001_Kitchen_Switch
        {
            switch_Off = pot["switch_Off"],
            switch_On = pot["switch_On"],
            loading_Red = pot["loading_Red"].Transform,
            loading_Green = pot["loading_Green"].Transform,
            fx = pot["fx"],
            crab = crab,
            pot_Lid = Level.pot_Lid,
            kitchen_001 = Level,
            col2D = pot["switch"].Require<Collider>(),
        });
    }
}
