namespace Shipshape.Game.Levels;

/// <summary>
/// The scooper, which works by itself: from its tub it swings over the plate, drops a scoop, swings back, and again,
/// so that each serving starts with two scoops on the plate.
/// </summary>
public sealed class Kitchen_007_Spoon : BaseBehaviour
{
    private const float SwingTime = 0.5f;
    private const float RestTilt = 30;
    private const float DropHeight = 3;
    private const int ScoopsEach = 2;

    public Kitchen_007 kitchen_007 = null!;
    public Node pos_Spoon_1 = null!, pos_Spoon_2 = null!;
    public Node item_Spoon = null!;
    public int indexer;

    /// <summary>The scoop's flavour for each serving.</summary>
    public List<Sprite> looks = [];

    private Vector2 scoopRest;

    public void ObjStart()
    {
        Transform.Point = pos_Spoon_2.Point;
        Transform.LocalAngle = RestTilt;
        Move_1();
    }

    /// <summary>Takes a scoop from the tub over to the plate, and lets it fall.</summary>
    public void Move_1()
    {
        indexer++;
        item_Spoon.Renderer.Sprite = looks[kitchen_007.IndexerItemIceCream];
        ShowItem_Spoon(true);
        Tween.Sequence()
            .Join(Transform.MoveTo(pos_Spoon_1.Point, SwingTime))
            .Join(Transform.RotateLocalTo(0, SwingTime))
            .OnComplete(() => item_Spoon.Transform.MoveLocalYTo(scoopRest.Y - DropHeight, SwingTime).OnComplete(Dropped));
    }

    public void Move_2() => Tween.Sequence()
        .Join(Transform.MoveTo(pos_Spoon_2.Point, SwingTime))
        .Join(Transform.RotateLocalTo(RestTilt, SwingTime))
        .OnComplete(() =>
        {
            if (indexer < ScoopsEach)
                Move_1();
            else
                indexer = 0;
        });

    public void ShowItem_Spoon(bool shown) => item_Spoon.SetActive(shown);

    protected override void OnCreate() => scoopRest = item_Spoon.Transform.LocalPoint;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ObjStart();
    }

    private void Dropped()
    {
        Sfx.Play(SoundType.MANICURE_032);
        ShowItem_Spoon(false);
        item_Spoon.Transform.LocalPoint = scoopRest;
        kitchen_007.Item_Ice_Cream_Tray().ShowChildItem_1();
        Move_2();
    }
}
