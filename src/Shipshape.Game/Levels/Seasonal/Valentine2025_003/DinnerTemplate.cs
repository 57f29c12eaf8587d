/*
 * Turns the nodes of the "dinner" sheet into the level's steps. Plates, bowls and napkins share a
 * group per kind, which strikes a place off its list once a drop takes it; served items carry the
 * collider of a named spot instead.
 */
namespace Shipshape.Game.Levels;

/// <summary>The table for two with the outlines of its places, the serving plate and ice bucket, and what is to be laid.</summary>
public sealed class DinnerTemplate() : LevelTemplate<Valentine2025_003>("dinner")
{
    protected override void Build(Sheet dinner)
    {
        var big = dinner["big-places"].Add<Group_Valentine2025_003>();
        // A napkin finds a place only where a laid big plate lies under its drop point, so the
        // plates' colliders decide when napkins can go down.
        var napkins = dinner["napkin-places"].Add<AllTowel_Valentine2025_003>();
        var sides = dinner["side-places"].Add<Group_Valentine2025_003>();
        var bowls = dinner["bowl-places"].Add<AllDishSS_Valentine2025_003>();
        // Each plate uses up one place: with two places and three plates, the third would find
        // none.
        foreach (var plate in dinner.All("plate-big-?"))
            AddStep(plate, new DishB_Valentine2025_003 { group = big });
        foreach (var plate in dinner.All("plate-side-?"))
            AddStep(plate, new DishS_Valentine2025_003 { group = sides });
        foreach (var bowl in dinner.All("bowl-?"))
            AddStep(bowl, new DishSS_Valentine2025_003 { group = bowls });
        foreach (var napkin in dinner.All("napkin-?"))
            AddStep(napkin, new Towel_Valentint2025_003 { group = napkins });

        Serve(dinner, "noodle", new SaladItem_Valentine2025_003(), "spot-pasta");
        Serve(dinner, "basil", new DecorNoodle_Valentine2025_003(), "spot-pasta");
        Serve(dinner, "ice", new SaladItem_Valentine2025_003(), "spot-bucket");
        Serve(dinner, "champagne", new Champagne_Valentine2025_003(), "spot-bucket");
        Serve(dinner, "top-ice", new TopIce_Valentine2025_003(), "spot-bucket");
        Serve(dinner, "roses", new SaladItem_Valentine2025_003(), "spot-roses");
        Serve(dinner, "candle", new SaladItem_Valentine2025_003(), "spot-candle");
        Level.emoji = Emoji.At(dinner["face"]);
    }

    /// <summary>
    /// The spot is looked up by name, so an item need not be its child on the sheet.
    /// </summary>
    private void Serve(Sheet dinner, string name, SaladItem_Valentine2025_003 item, string spot)
    {
        item.colGroup = dinner[spot].Require<Collider>();
        AddStep(dinner[name], item);
    }
}
