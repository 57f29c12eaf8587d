namespace Shipshape.Game.Levels;

/// <summary>
/// A box of colours restored, scene by scene: the old jars lifted out into a rack and the tray brushed and swabbed; the
/// tray washed with gel, foam and water and wiped; the lid shut and its top washed the same way; on a marble slab beside
/// it, four lumps of colour ground to powder, poured into new pans and pressed; and back in the opened box, charms
/// glued round the mirror. Its owner watches over the lid, delighted at every right move and fretting at a wrong one;
/// at the end a bow crowns the lid and a capybara comes to admire it.
/// </summary>
/// <remarks>
/// A scene has no object of its own: it is the tools and layers in its holders, and it ends when its tools are all
/// done (the first three), when its pressing tool calls (the fourth), or when every charm is set (the last).
/// </remarks>
public sealed class Beauty_006 : ChainedBeautyLevel
{
    /// <summary>The victory photo rises to take in her beam over the crowned lid, the charms and the pressed colours.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 240);

    private const float LeaveTime = 1;
    private const float BoxTime = 0.5f;
    private const float FoldTime = 0.5f;
    private const float FoldedHeight = 0.25f;

    /// <summary>How far the first scene's rack drops out of view.</summary>
    private const float RackDrop = 8;

    private static readonly Vector2 ToTheRight = new(6, 0), FarRight = new(8, 0), Down = new(0, -8);

    /// <summary>Where the box waits beside the slab while the colours are crushed.</summary>
    private static readonly Vector3 Aside = new(-12, 0, 0);

    /// <summary>Where the finished pans slide off to, out of view below the slab.</summary>
    private static readonly Vector2 PansAway = new(-1.5f, -9.5f);

    /// <summary>Where the face pops up over the lid as the box is finished, from the level's origin.</summary>
    private static readonly Vector2 VictoryFace = new(2.53f, 4.14f);

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    public Node utensils_Scene_1 = null!, bot_Scene_1 = null!, colored_Bottles_Scene_1 = null!;
    public Beauty_006_Tweezers beauty_006_Tweezers = null!;
    public Beauty_006_Brush beauty_006_Brush = null!;
    public Beauty_006_Cotton_Swab beauty_006_Cotton_Swab = null!;

    public Node utensils_Scene_2 = null!, bot_Scene_2 = null!, box_Scene_2 = null!;
    public Beauty006_CleaningGel beauty_006_Cleaning_Gel_Scene_2 = null!;
    public Beauty006_PassBrush beauty_006_Brush_Scene_2 = null!;
    public Beauty006_PassWater beauty_006_Water_Scene_2 = null!;
    public Beauty006_PassWiper beauty_006_Wiper_Scene_2 = null!;

    public Node utensils_Scene_3 = null!, dirt_2_Scene_3 = null!;
    public Beauty006_CleaningGel beauty_006_Cleaning_Gel_Scene_3 = null!;
    public Beauty006_PassBrush beauty_006_Brush_Scene_3 = null!;
    public Beauty006_PassWater beauty_006_Water_Scene_3 = null!;
    public Beauty006_PassWiper beauty_006_Wiper_Scene_3 = null!;

    public Node parent_Crush_The_Colors = null!, parent_Colored_Bottles_Scene_4 = null!;
    public Beauty_006_Sign_1_Scene_4 beauty_006_Sign_1_Scene_4 = null!;
    public Beauty_006_Sign_2_Scene_4 beauty_006_Sign_2_Scene_4 = null!;

    public Node bot_Scene_5 = null!, utensils_Scene_5 = null!;
    public Beauty_006_Glue_Utensils_Scene_5 beauty_006_Glue_Utensils_Scene_5 = null!;
    public List<Beauty_006_Item_Bot_Scene_5> beauty_006_Item_Bot_Scene_5 = [];

    /// <summary>The box's holder, which slides aside for the slab, and the box in it, which settles at the end.</summary>
    public Node parent_Box = null!, box = null!;

    /// <summary>The towel under the box while it is cleaned.</summary>
    public Node khan = null!;

    /// <summary>The open lid; the lid as it folds shut; the bow that crowns it at the end; the clasp on the box's front.</summary>
    public Node top1 = null!, top1_1 = null!, top1_2 = null!, lockOb = null!;

    /// <summary>The shut lid's own picture, drawn only while it is shut: the coats of its wash lie on it all along.</summary>
    public SpriteRenderer top2 = null!;

    /// <summary>The pressed pans, in the box once the colours are crushed.</summary>
    public Node newPans = null!;

    /// <summary>The charms' dish, taken away once they are all set.</summary>
    public Node dish = null!;

    /// <summary>The capybara who slides in to admire the box.</summary>
    public Node capi = null!;

    /// <summary>Opens the tray's wash at once, for trying it out.</summary>
    public bool testOnScene_2;

    public override ToolFamily Family => ChainedBeautyTools.Beauty006;

    private IEnumerable<ChainedTool> Scene2 => [beauty_006_Cleaning_Gel_Scene_2, beauty_006_Brush_Scene_2, beauty_006_Water_Scene_2, beauty_006_Wiper_Scene_2];

    private IEnumerable<ChainedTool> Scene3 => [beauty_006_Cleaning_Gel_Scene_3, beauty_006_Brush_Scene_3, beauty_006_Water_Scene_3, beauty_006_Wiper_Scene_3];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        top2.Enabled = false;
        if (testOnScene_2)
            OnScene_2();
    }

    /// <summary>With the jars out, the tray brushed and the pans swabbed, the tools leave and the rack drops away.</summary>
    public void CheckAllActionScene_1()
    {
        if (!beauty_006_Tweezers.isComplete || !beauty_006_Brush.isComplete || !beauty_006_Cotton_Swab.isComplete)
            return;
        beauty_006_Tweezers.MoveObjectComplete(ToTheRight);
        beauty_006_Brush.MoveObjectComplete(ToTheRight);
        beauty_006_Cotton_Swab.MoveObjectComplete(ToTheRight, () =>
        {
            utensils_Scene_1.SetActive(false);
            bot_Scene_1.SetActive(false);
            colored_Bottles_Scene_1.SetActive(false);
            OnScene_2();
        });
        var rack = colored_Bottles_Scene_1.Transform;
        rack.MoveLocalTo(rack.LocalPoint - new Vector2(0, RackDrop), LeaveTime).WithEase(Ease.InOutBack);
    }

    /// <summary>The cleaning kit slides in for the tray.</summary>
    public void OnScene_2()
    {
        utensils_Scene_2.SetActive(true);
        foreach (var tool in Scene2)
            tool.MoveObjectLocalStart();
    }

    /// <summary>With the tray clean, its kit is put away and the lid shuts.</summary>
    public void CheckAllActionScene_2()
    {
        if (!Scene2.All(static tool => tool.isComplete))
            return;
        utensils_Scene_2.SetActive(false);
        bot_Scene_2.SetActive(false);
        box_Scene_2.SetActive(false);
        top1.SetActive(false);
        OnScene_3();
    }

    /// <summary>The lid folds shut, showing its grimy top, and the kit is there again for it.</summary>
    public void OnScene_3()
    {
        utensils_Scene_3.SetActive(true);
        top1_1.Transform.ScaleTo(new Vector3(1, FoldedHeight, 1), FoldTime).OnComplete(() =>
        {
            lockOb.SetActive(false);
            beauty_006_Cleaning_Gel_Scene_3.On();
            top2.Enabled = true;
            dirt_2_Scene_3.SetActive(true);
            top1_1.SetActive(false);
        });
    }

    /// <summary>With the lid's top clean, the kit leaves and the box slides aside for the slab.</summary>
    public void CheckAllActionScene_3()
    {
        if (!Scene3.All(static tool => tool.isComplete))
            return;
        beauty_006_Cleaning_Gel_Scene_3.MoveObjectComplete(Down);
        beauty_006_Brush_Scene_3.MoveObjectComplete(ToTheRight);
        beauty_006_Water_Scene_3.MoveObjectComplete(Down);
        beauty_006_Wiper_Scene_3.MoveObjectComplete(Down, () => utensils_Scene_3.SetActive(false));
        MoveParent_Box(Aside.X, Aside.Y, Aside.Z, effect: false, OnScene_4);
    }

    /// <summary>Slides the box's holder to a point of its own parent: with a spring when <paramref name="effect"/>, smoothly otherwise.</summary>
    public void MoveParent_Box(float x, float y, float z, bool effect, Action? then = null)
    {
        var move = parent_Box.Transform.MoveLocalTo(new Vector2(x, y), BoxTime).WithEase(effect ? Ease.OutBack : Ease.InOutBack);
        if (then != null)
            move.OnComplete(then);
    }

    /// <summary>The slab slides in where the box was, and the towel the box stood on fades away.</summary>
    public void OnScene_4()
    {
        khan.FadeTo(0, BoxTime).OnComplete(() => khan.SetActive(false));
        parent_Crush_The_Colors.SetActive(true);
        parent_Crush_The_Colors.Transform.MoveLocalTo(Vector2.Zero, BoxTime);
    }

    /// <summary>
    /// Every colour pressed: the box comes back open with its new pans, the slab's tools leave, and the pans on the slab
    /// slide away.
    /// </summary>
    public void CheckAllActionScene_4()
    {
        top1.SetActive(true);
        lockOb.SetActive(true);
        top2.Enabled = false;
        newPans.SetActive(true);
        beauty_006_Sign_1_Scene_4.MoveObjectComplete(-FarRight);
        beauty_006_Sign_2_Scene_4.MoveObjectComplete(FarRight);
        var pans = parent_Colored_Bottles_Scene_4.Transform;
        pans.MoveLocalTo(pans.LocalPoint + PansAway, BoxTime).OnComplete(() =>
        {
            parent_Colored_Bottles_Scene_4.SetActive(false);
            parent_Crush_The_Colors.SetActive(false);
            OnScene_5();
        });
        box.Transform.LocalPosition = new Vector3(0, box.Transform.LocalPoint.Y, 0);
        MoveParent_Box(0, 0, 0, effect: true);
    }

    /// <summary>The glue slides in, and the charms and the sockets for them show.</summary>
    public void OnScene_5()
    {
        utensils_Scene_5.SetActive(true);
        bot_Scene_5.SetActive(true);
        beauty_006_Glue_Utensils_Scene_5.MoveObjectLocalStart();
    }

    /// <summary>
    /// She beams at each charm set; once all are, the glue is put away (and counted, if its last spot was painted after
    /// it was put down), the box settles, the bow crowns it and the capybara comes.
    /// </summary>
    public void CheckAllActionScene_5()
    {
        ShowEmoji(true);
        if (!beauty_006_Item_Bot_Scene_5.TrueForAll(static item => item.ActionCount == 1))
            return;
        beauty_006_Glue_Utensils_Scene_5.MoveObjectComplete(FarRight);
        utensils_Scene_5.SetActive(false);
        if (!beauty_006_Glue_Utensils_Scene_5.work.IsActionCompleted())
            beauty_006_Glue_Utensils_Scene_5.work.ActionCompleted();
        dish.Transform.MoveLocalTo(dish.Transform.LocalPoint + Down, LeaveTime).WithEase(Ease.InOutBack);
        box.Transform.MoveLocalTo(Vector2.Zero, BoxTime).WithEase(Ease.InOutBack).OnComplete(() =>
        {
            top1_2.SetActive(true);
            top1_2.Transform.Scale = 0;
            top1_2.Transform.ScaleTo(1, BoxTime).WithEase(Ease.OutBack);
            capi.Transform.MoveLocalTo(Vector2.Zero, BoxTime);
        });
    }

    /// <summary>Calls the check of a cleaning pass's scene.</summary>
    public void CheckAllActionScene(Beauty006_Pass pass)
    {
        if (pass == Beauty006_Pass.Tray)
            CheckAllActionScene_2();
        else
            CheckAllActionScene_3();
    }

    protected override void BeforeCelebrating() => emoji.Transform.Point = Transform.ToWorld(VictoryFace);

    protected override void OnReact(bool positive) => face.React(positive);
}
