/*
 * Builds the ice cream level out of the named nodes of the parlour sheet. Build adds the
 * components and hands each the nodes it works with, making one tray and one cup for each serving
 * and a single set of tools for both. Tune then makes the pictures of places and pieces agree,
 * because Kitchen_007_Piece.FindPlace compares sprites. Chopping makes the clip that plays while
 * the scraper is hidden and gives control back to it at the end.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The ice cream counter: the machine's cold plate with a tray of layers for each serving, the scooper and its tub,
/// the milk carton and the scraper, the fruit bowls, the toppings, two cups and the capybara at the counter's end.
/// </summary>
public sealed class RolledIceCreamTemplate() : LevelTemplate<Kitchen_007>("ice-cream-rolls")
{
    private const int Servings = 2;
    /// <summary>
    /// Names run from 0, so serving 1 has roll-1-0 to roll-1-5. The scraper's own Rolls count must
    /// stay equal to this.
    /// </summary>
    private const int Rolls = 6;

    protected override void Build(Sheet parlour)
    {
        var level = Level;
        level.emoji = Emoji.At(parlour["face"]);
        level.cookFace = CharacterFace.Make(parlour["capy-face"], hop: 0.06f);
        Kitchen_007_Capy.Beams(level.cookFace, parlour["capy-face"]);
        var trayPoint = parlour["tray-point"];

        // Made once, before the loop, and shared by the trays, as the scrape cue is.
        var frost = parlour["tray-point"].AddEffect(Effects.Sparkles with { Area = new(4.8f, 3.4f), Burst = 18, Rate = 0 });
        // Node names count servings from 1, but the level's index counts from 0, so trays and cups
        // must be added in serving order.
        for (int s = 1; s <= Servings; s++)
        {
            level.item_Ice_Cream_Tray.Add(parlour[$"tray-{s}"].Add(new Kitchen_007_Item_Ice_Cream_Tray
            {
                kitchen_007 = level,
                item_1 = parlour[$"scoops-{s}"],
                pos_Item = parlour[$"toppings-{s}"],
                item_2 = parlour[$"chopped-{s}"].Renderer,
                item_2_1 = parlour[$"spread-{s}"].Renderer,
                item_3 = parlour[$"milk-{s}"].Renderer,
                item_4 = parlour[$"mixed-{s}"].Renderer,
                item_Cut = parlour[$"strips-{s}"],
                line_Cut = parlour[$"lines-{s}"],
                grooves = parlour[$"grooves-{s}"],
                marks = parlour[$"topping-marks-{s}"],
                scrapeCue = parlour["scrape-cue"],
                frost = frost,
                pos_Knife_1 = parlour[$"cut-starts-{s}"],
                pos_Knife_2 = parlour[$"cut-ends-{s}"],
                pos_Knife_3 = parlour[$"scrape-starts-{s}"],
                pos_Knife_4 = parlour[$"scrape-ends-{s}"],
                items_Roll = parlour[$"rolling-{s}"],
                items_Roll_1 = parlour[$"rolls-{s}"],
            }));
            // item_2 holds the rolls and is the gate for the other three groups: toppings are
            // refused until all its places are shown.
            level.ice_Cream_Cup.Add(parlour[$"cup-{s}"].Add(new Kitchen_007_Ice_Cream_Cup
            {
                item_1 = parlour[$"cup-{s}-chocolate"],
                item_2 = parlour[$"cup-{s}-rolls"],
                item_3 = parlour[$"cup-{s}-wafers"],
                item_4 = parlour[$"cup-{s}-tops"],
            }));
            // A roll is used up when placed, so each has its own component, while a bowl needs
            // just one.
            for (int j = 0; j < Rolls; j++)
                parlour[$"roll-{s}-{j}"].Add(new Kitchen_007_Item_Roll_1());
        }

        // looks is indexed by the serving under way, so it needs one sprite for each serving, in
        // order.
        level.spoon = parlour["spoon"].Add(new Kitchen_007_Spoon
        {
            kitchen_007 = level,
            pos_Spoon_1 = parlour["spoon-over"],
            pos_Spoon_2 = parlour["spoon-rest"],
            item_Spoon = parlour["spoon-scoop"],
            looks = [parlour["spoon-scoop"].Renderer.Sprite!, parlour["spoon-look-2"].Renderer.Sprite!],
        });
        level.milk_Carton = parlour["milk-carton"].Add(new Kitchen_007_Milk_Carton
        {
            ice_Cream_Tray = trayPoint,
            pos_Milk_Carton = parlour["milk-pour"],
            item_Milk_1 = parlour["milk-stream"].Renderer,
        });
        // The two refer to each other, so chop is made first and gets its knife afterwards. Each
        // hides itself and shows the other when handing over.
        var chop = parlour["chop"].Add(new Kitchen_007_Ani_Knife());
        level.knife = parlour["knife"].Add(new Kitchen_007_Knife { ani_Knife = chop, ice_Cream_Tray = trayPoint });
        chop.knife = level.knife;
        Chopping(parlour["chop"], chop);

        parlour["banana"].Add(new Kitchen_007_Banana_Tray());
        parlour["kiwi"].Add(new Kitchen_007_Kiwi_Tray());
        parlour["chocolate"].Add(new Kitchen_007_Chocolate());
        parlour["wafers"].Add(new Kitchen_007_Wafer_Rolls());
        parlour["discs"].Add(new Kitchen_007_Grain_Disc());
        parlour["strawberry-1"].Add(new Kitchen_007_Ice_Cream_Topping());
        parlour["strawberry-2"].Add(new Kitchen_007_Ice_Cream_Topping());

        // The cast gives the bracketed list a type, without which Select could not be called on
        // it.
        level.toppingDishes = [.. ((string[])["chocolate-dish", "chocolate", "wafer-jar", "wafers", "disc-bowl", "discs", "saucer", "strawberry-1", "strawberry-2"]).Select(name => parlour[name])];
        level.firstCupStands = parlour["first-cup-stands"];
        var capy = parlour["capy"].Add(new Kitchen_007_Capy { kitchen_007 = level });
        // Clips takes the capy itself, so ani can be set only once the component exists.
        capy.ani = Kitchen_007_Capy.Clips(parlour["capy"], capy);
        level.capy = capy;
        parlour["capy-cheer"].AddVictoryEffect(Effects.Hearts with { Area = new(2.0f, 0.8f) });
        parlour["treat-sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(2.2f, 1.4f), Burst = 10, Rate = 14 });
    }

    /// <summary>
    /// Each place takes only the piece of the same picture, so each place is given its piece's very picture: the
    /// fruit on the plate, the chocolate, wafers and discs of the first cup, the strawberries of the second.
    /// </summary>
    protected override void Tune(Sheet parlour)
    {
        var (banana, kiwi) = (Look(parlour, "banana"), Look(parlour, "kiwi"));
        var strawberry = Look(parlour, "strawberry-1");
        // Both strawberries share one sprite, so either fits any top place of the second cup.
        parlour["strawberry-2"].Renderer.Sprite = strawberry;
        for (int s = 1; s <= Servings; s++)
        {
            // Any place without "banana" in its name, in lower case, gets the kiwi picture.
            foreach (var place in parlour[$"toppings-{s}"].Children)
                place.Renderer.Sprite = place.Name.Contains("banana", StringComparison.Ordinal) ? banana : kiwi;
            Dress(parlour[$"cup-{s}-chocolate"], Look(parlour, "chocolate"));
            Dress(parlour[$"cup-{s}-wafers"], Look(parlour, "wafers"));
            // With these pictures a disc finds no place in the second cup, nor a strawberry in the
            // first. The roll places are left alone, since their rule ignores the picture.
            Dress(parlour[$"cup-{s}-tops"], s == 1 ? Look(parlour, "discs") : strawberry);
        }
    }

    /// <summary>The scrapers' chop over the plate: they rise and fall in turn, then hand back to the scraper.</summary>
    private static void Chopping(Node chop, Kitchen_007_Ani_Knife ani)
    {
        const float Seconds = 2.4f, Lift = 0.5f;
        var (left, right) = (chop["chop-left"], chop["chop-right"]);
        var clip = new Clip(Seconds);
        var leftKeys = new List<(float, float)>();
        var rightKeys = new List<(float, float)>();
        // Eight beats of 0.3 seconds need nine keys. At 0 the left is down and the right at 0.5;
        // at 0.3 they have swapped; at 2.4 they stand as they began.
        for (int beat = 0; beat <= 8; beat++)
        {
            float at = beat * Seconds / 8;
            leftKeys.Add((at, beat % 2 == 0 ? 0 : Lift));
            rightKeys.Add((at, beat % 2 == 0 ? Lift : 0));
        }
        // The sideways keys move the two by 0.5 in opposite directions until 1.2 seconds, then
        // back. The closing event is what stops the chopping sound and brings the scraper back.
        clip.OffsetY(left, [.. leftKeys]).OffsetY(right, [.. rightKeys])
            .OffsetX(left, (0, 0), (Seconds / 2, 0.5f), (Seconds, 0))
            .OffsetX(right, (0, 0), (Seconds / 2, -0.5f), (Seconds, 0))
            .Event(Seconds, ani._EndAni);
        // The knife only activates this node and names no clip, so the chop has to be the default
        // state.
        chop.Add(new Animator { DefaultState = "Chop" }).With("Chop", clip);
    }

    private static Sprite Look(Sheet sheet, string name) => sheet[name].Renderer.Sprite!;

    /// <summary>
    /// Gives one picture to a whole group, so it does not suit the plate's mixed fruit places.
    /// </summary>
    private static void Dress(Node places, Sprite look)
    {
        foreach (var place in places.Children)
            place.Renderer.Sprite = look;
    }
}
