namespace Shipshape.Game.Levels;

/// <summary>
/// Sushi. At the counter the rice is washed and cooked in the rice cooker while a carrot, a cucumber, an avocado and
/// a piece of salmon are peeled, cut and put in their bowls. On the bamboo mat four rolls are made, one after another,
/// and the cat steals the third. At the table the rolls are sliced and served with ginger, soy sauce and chopsticks.
/// </summary>
public sealed class Kitchen_003 : KitchenLevel
{
    /// <summary>The step that the rice cooker's switch counts, which waits for the whole preparation.</summary>
    public const string CookerStep = "Electric_Cooker";

    /// <summary>How far beside the view a stage waits, and goes once it is done.</summary>
    public const float AwayX = 14.39f;

    /// <summary>The roll that the cat's paw comes for.</summary>
    public const int StolenRoll = 2;

    private const float SlideTime = 0.5f;
    /// <summary>The plate is drawn at the size it has while it is being filled, and grows to the width of the table when served.</summary>
    private const float ServedSize = 1.3f;

    /// <summary>Where the served plate and the cook stand at the end: the plate in the middle, the cook beside it below.</summary>
    private static readonly Vector2 ServedAt = new(0, 0.2f), CookAt = new(2.8f, -6.2f);

    private const float CookSize = 1.4f;

    /// <summary>The victory photo is taken a little lower than the middle, to hold the served plate and the cook's beaming face.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -110);
    private const float PawDelay = 0.5f;

    public Kitchen_003_Electric_Cooker electric_Cooker = null!;
    public List<Kitchen_003_Sushi_1> sushi_1 = [];
    public List<Kitchen_003_Action_Rice> action_Rice = [];
    public List<Kitchen_003_Action_Mustard> action_Mustard = [];
    public List<Kitchen_003_Item_Rolled_Rice> item_Rolled_Rice = [];
    public List<Kitchen_003_Item_Rolled_Rice_Action_3> item_Rolled_Rice_Action_3 = [];
    public List<Kitchen_003_Item_Action_3> item_Action_3 = [];

    /// <summary>Whose child i shows roll i once it is rolled.</summary>
    public Node plate_Action_2_1 = null!;

    public Kitchen_003_Seaweed_Leaves_Plate seaweed_Leaves_Plate = null!;
    public List<Kitchen_003_Box_Off_Action_2> box_Off_Action_2 = [];
    public Kitchen_003_Mustard mustard = null!;
    public Kitchen_003_Cat_Feet cat_Feet = null!;
    public Node action_1 = null!, action_2 = null!, action_3 = null!, action_3_Object = null!, plate_Action_3_1 = null!;
    public List<Kitchen_003_Item_Vegetable_Meat_Action_2> item_Vegetable_Meat_Action_2 = [];

    /// <summary>The counter's tiles, which show between the stages as they slide, and are hidden under the later ones.</summary>
    public Node backdrop = null!;

    /// <summary>The cook, who watches from the corner and steps up beside the plate when it is served.</summary>
    public Node cook = null!;

    /// <summary>The marks on the serving plate of where things go, which fade as it is served.</summary>
    public Node plateOutlines = null!;

    /// <summary>The shade over the counter's board and fillings, which waits there while the rice is started.</summary>
    public Node prepShade = null!;

    /// <summary>The rack the rolls wait on at the table, taken away once the last is on the board.</summary>
    public Node rollsRack = null!;

    /// <summary>The teapot, cup and flowers at the table's foot, set out once the plate is served.</summary>
    public Node tableProps = null!;

    /// <summary>The pot in the light, twinkling until it is first taken.</summary>
    public Particles? potTwinkle;

    private const float ShadeTime = 0.4f;

    /// <summary>The counter below comes into the light: the rice is on, or a filling is taken first.</summary>
    public void LiftShade()
    {
        potTwinkle?.Stop();
        if (prepShade.IsActiveSelf)
            prepShade.FadeTo(0, ShadeTime).OnComplete(() => prepShade.SetActive(false));
    }

    /// <summary>The roll being made; the number of rolls once all are rolled.</summary>
    public int indexSushi_1;

    /// <summary>The plate's rolls as laid out, which stay in their order when the cat takes one away.</summary>
    private List<Node> rolledOnPlate = [];

    public IReadOnlyList<Node> RolledOnPlate => rolledOnPlate;

    /// <summary>
    /// A preparation step is done: the cook is pleased, and if the cooker is already on and this was the last of the
    /// preparation, the rice is ready at once.
    /// </summary>
    public void CheckCookedRice()
    {
        ShowEmoji(true);
        LiftShade();
        if (Actions.Count == 0 || Actions[0].Name != CookerStep)
            return;
        if (Actions[0].Conditions.FirstOrDefault() is { } waits && waits.Actions.TrueForAll(static wait => wait.Action.ActionCount == 1))
            electric_Cooker.CookedRice();
    }

    public Kitchen_003_Sushi_1? Sushi_1() => indexSushi_1 < sushi_1.Count ? sushi_1[indexSushi_1] : null;

    public Kitchen_003_Action_Rice? Action_Rice() => indexSushi_1 < sushi_1.Count ? action_Rice[indexSushi_1] : null;

    public Kitchen_003_Action_Mustard? Action_Mustard() => indexSushi_1 < sushi_1.Count ? action_Mustard[indexSushi_1] : null;

    /// <summary>The pot is out: the counter slides away and the mat comes in; then the fillings can be taken.</summary>
    public void Off_Action_1_On_Action_2() => Slide(action_1, action_2, () =>
    {
        foreach (var filling in item_Vegetable_Meat_Action_2)
            filling.OnOffCol2D(true);
    });

    /// <summary>The current roll is rolled: it lies on the mat as a roll, and the next one can be started.</summary>
    public void ShowItem_Rolled_Rice()
    {
        ShowEmoji(true);
        Sushi_1()?.Node.SetActive(false);
        if (indexSushi_1 == StolenRoll)
        {
            var stolen = rolledOnPlate[StolenRoll];
            CallAfter(PawDelay, () => cat_Feet.Move(stolen.Transform), realTime: true);
        }
        seaweed_Leaves_Plate.CheckActionCount(sushi_1);
        if (indexSushi_1 >= sushi_1.Count)
            return;
        rolledOnPlate[indexSushi_1].SetActive(true);
        indexSushi_1++;
        if (Sushi_1() is { } next)
            next.mat.Enabled = true;
        seaweed_Leaves_Plate.isOnMet = false;
        mustard.isOnMet = false;
        OnOffBox_Off_Action_2(false);
    }

    public void OnOffBox_Off_Action_2(bool on)
    {
        foreach (var box in box_Off_Action_2)
            box.OnOffCol2D(on);
    }

    /// <summary>Every roll is on the tray: the mat slides away and the table comes in.</summary>
    public void Off_Action_2_On_Action_3()
    {
        if (item_Rolled_Rice.TrueForAll(static roll => roll.ActionCount == 1))
            Slide(action_2, action_3);
    }

    /// <summary>Everything is on the plate: the board and the knife leave, the plate comes to the middle, and the cook to its side.</summary>
    public void Off_Action_3()
    {
        if (!item_Rolled_Rice_Action_3.TrueForAll(static roll => roll.ActionCount == 1) || !item_Action_3.TrueForAll(static item => item.ActionCount == 1))
            return;
        MoveObj(action_3_Object.Transform, new(AwayX, 0), SlideTime, () => action_3_Object.SetActive(false));
        MoveObj(plate_Action_3_1.Transform, ServedAt, SlideTime);
        plate_Action_3_1.Transform.ScaleTo(ServedSize, SlideTime).WithEase(Ease.OutBack);
        MoveObj(cook.Transform, CookAt, SlideTime);
        cook.Transform.ScaleTo(CookSize, SlideTime).WithEase(Ease.OutBack);
        plateOutlines.FadeTo(0, SlideTime);
        SushiLooks.Grow(tableProps);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rolledOnPlate = [.. plate_Action_2_1.Children];
        foreach (var later in sushi_1.Skip(1))
            later.mat.Enabled = false;
    }

    /// <summary>One stage slides out and the next in; only the stage in view is kept drawn, over its own floor.</summary>
    private void Slide(Node done, Node next, Action? then = null)
    {
        next.SetActive(true);
        backdrop.SetActive(true);
        MoveObj(done.Transform, new(-AwayX, 0), SlideTime, () => done.SetActive(false));
        MoveObj(next.Transform, default, SlideTime, () =>
        {
            backdrop.SetActive(false);
            then?.Invoke();
        });
    }
}
