namespace Shipshape.Game.Levels;

/// <summary>The board where the fried steaks rest. Once the stove side has gone it comes up, and the knife comes to it.</summary>
public sealed class Kitchen_005_S2_CuttingBoard : BaseBehaviour
{
    public List<Node> holders = [];
    public Kitchen_005_S2_Knife s2Knife = null!;
    public Kitchen_005_S2_Cat s2Cat = null!;

    /// <summary>Where it comes up to.</summary>
    public Node boardUp = null!;

    /// <summary>The first place with no steak, or none.</summary>
    public Node? GetEmptyHolder() => holders.Find(static holder => holder.Children.Count == 0);

    /// <summary>How much larger it comes up, to fill the cleared counter.</summary>
    private const float UpScale = 1.6f;

    public void DoMoveUp(float duration)
    {
        Transform.ScaleTo(UpScale, duration);
        Transform.MoveTo(boardUp.Point, duration).OnComplete(() => CatAndKnifeComeIn(duration));
    }

    private void CatAndKnifeComeIn(float duration)
    {
        s2Knife.Transform.MoveLocalTo(default, duration);
        s2Cat.Node.SetActive(true);
        if (holders[1].Children.FirstOrDefault() is { } second)
            s2Cat.DoMove(second, duration);
        if (holders[0].Children.FirstOrDefault()?.Get<Kitchen_005_S2_Steak>() is { } first)
        {
            first.Col2D.Enabled = true;
            s2Knife.SetCol2D(true);
        }
    }
}

/// <summary>A cat of the house, who runs in, snatches the second steak and runs off with it, very pleased.</summary>
public sealed class Kitchen_005_S2_Cat : BaseBehaviour
{
    private const float Hop = 0.25f, HopTime = 0.15f, GrabTime = 0.2f;

    /// <summary>How much smaller the steak rides under its paw, below its face.</summary>
    private const float CarriedSize = 0.8f;

    /// <summary>Where the steak rides as it is carried off, pinned under its paw.</summary>
    public Node mouth = null!;

    /// <summary>Whether it has snatched its steak.</summary>
    public bool HasSteak => mouth.Children.Count > 0;

    public void DoMove(Node steak, float duration)
    {
        Sfx.Play(SoundType.Cat_Happy_003);
        float home = Transform.LocalPoint.X;
        float reach = Transform.LocalPoint.X + steak.Point.X - mouth.Point.X;
        var level = Node.GetAbove<Kitchen_005>(includeInactive: true);
        var art = Node.Children.FirstOrDefault()?.Transform ?? Transform;
        art.MoveLocalYTo(art.LocalPoint.Y + Hop, HopTime).WithLoops((int)(duration * 2 / HopTime) * 2, yoyo: true);
        Tween.Sequence()
            .Append(Transform.MoveLocalXTo(reach, duration))
            .AppendCall(() =>
            {
                steak.SetParent(mouth);
                steak.Order = Node.Order + 1;
                steak.Transform.MoveLocalTo(default, GrabTime);
                steak.Transform.ScaleTo(steak.Transform.Scale * CarriedSize, GrabTime);
                level?.cookFace?.React(false);
            })
            .AppendWait(GrabTime)
            .Append(Transform.MoveLocalXTo(home, duration))
            .OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>The knife that cuts the steak left on the board, in five strokes, once it is let go over the steak.</summary>
public sealed class Kitchen_005_S2_Knife : Kitchen_005_DragObject
{
    private static readonly KitchenCut Cut = KitchenCut.FiveStrokes;
    private readonly Collider[] found = new Collider[20];

    public Sprite normalState = null!;
    public Sprite useState = null!;
    public Node s2AfterCut = null!;
    public Kitchen_005_S2_Switch s2Switch = null!;

    public bool completeCut;

    public void SetSprite(Sprite sprite) => spriteRenderer!.Sprite = sprite;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D.Enabled = false;
    }

    public override void ActionCompleted() => CountOnce();

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && !completeCut)
            SetSprite(useState);
    }

    protected override bool IsCondition()
    {
        if (completeCut || FindSteak() is not { } steak)
            return false;
        DoCutSteak(steak);
        return true;
    }

    protected override Vector2? WouldTakeAt() => IsHeld && !completeCut && FindSteak() is { } steak ? steak.Transform.Point : null;

    protected override float CueRadius => 1.2f;

    protected override void DoActionIfConditionMet() { }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime));
        back.OnComplete(() =>
        {
            SetOrderInLayer(sortingOrder);
            SetSprite(normalState);
            if (completeCut)
                ActionCompleted();
        });
        sequence = back;
    }

    private Kitchen_005_S2_Steak? FindSteak()
    {
        int count = Physics.Overlap(col2D, found);
        for (int i = 0; i < count; i++)
            if (found[i].Node.GetAbove<Kitchen_005_S2_Steak>() is { } steak)
                return steak;
        return null;
    }

    private void DoCutSteak(Kitchen_005_S2_Steak steak)
    {
        canDrag = false;
        SetCol2D(false);
        steak.Col2D.Enabled = false;
        Cut.Play(Transform, steak.Col2D.Bounds, () =>
        {
            completeCut = true;
            s2AfterCut.SetParent(steak.Node.Parent, keepWorldPose: false);
            s2AfterCut.Transform.LocalPoint = steak.Transform.LocalPoint;
            steak.Node.SetActive(false);
            s2AfterCut.SetActive(true);
            SetCol2D(true);
            DoActionIfConditionNotMet();
            ShowSmallHeartEffect();
            s2Switch.SetActiveCol2D();
        });
    }
}
