namespace Shipshape.Game.Levels;

/// <summary>
/// The paw that carries the next doll: it comes down from behind the ledge at one side, swings from side to side until
/// the tap, and goes up again as the doll falls.
/// </summary>
public sealed class Level050_Cat_Paws_1 : BaseBehaviour
{
    /// <summary>How far inside the edges of the view the swing turns.</summary>
    private const float Inset = 1.7f;

    private const float ComeSeconds = 0.5f, SweepSeconds = 2;

    /// <summary>How far it goes up out of view after a drop.</summary>
    private const float Rise = 8;

    /// <summary>Where the carried doll hangs from.</summary>
    public required Node pos_Item;

    /// <summary>This trip started on the left.</summary>
    public bool isLR;

    /// <summary>Starts a trip from a side chosen at random, with the doll in play.</summary>
    public void RanDomPosX(Level050_DropMatryoshka level)
    {
        isLR = Dice.Range(0f, 1f) < 0.5f;
        Node.Opacity = 1;
        var view = Camera.Main.View;
        Transform.Point = new(isLR ? view.Min.X + Inset : view.Max.X - Inset, Transform.Point.Y);
        level.CheckMoveItem(pos_Item);
        MoveYStart(level);
    }

    /// <summary>Comes down into view; then the doll may be dropped, and it swings.</summary>
    public void MoveYStart(Level050_DropMatryoshka level) => Transform.MoveLocalYTo(0, ComeSeconds).OnComplete(() =>
    {
        level.isDrop = true;
        MoveX();
    });

    /// <summary>Swings to the other side and back, evenly, for as long as it carries the doll.</summary>
    public void MoveX()
    {
        var view = Camera.Main.View;
        Transform.MoveXTo(isLR ? view.Max.X - Inset : view.Min.X + Inset, SweepSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true);
    }

    public void StopMoveX() => Transform.KillTweens();

    /// <summary>Goes up out of view, fading as it draws back behind the ledge, so no stub of it shows above the cat.</summary>
    public void MoveYEnd()
    {
        Transform.MoveLocalYTo(Transform.LocalPoint.Y + Rise, ComeSeconds);
        Node.FadeTo(0, ComeSeconds / 2);
    }
}

/// <summary>The paw that opens a doll: it reaches in from the right, takes the top, rides along as it is set aside, and goes back.</summary>
public sealed class Level050_Cat_Paws_2 : BaseBehaviour
{
    /// <summary>How far beyond the right edge of the view it waits.</summary>
    private const float WaitsBeyond = 2;

    private const float ReachSeconds = 0.5f;

    public required Level050_DropMatryoshka dropMatryoshka;

    /// <summary>Where it waits, just off the screen.</summary>
    public required Node transformParent;

    protected override void OnFirstFrame() =>
        transformParent.Transform.Point = new(Camera.Main.View.Max.X + WaitsBeyond, transformParent.Transform.Point.Y);

    /// <summary>Reaches across to the doll's top, behind it, and takes hold.</summary>
    public void MoveXStart(int index, Level050_Item doll, Action callback)
    {
        Node.Order = doll.top_Tf.Order - 1;
        Transform.Point = new(Transform.Point.X, doll.grip.Point.Y);
        Transform.MoveXTo(doll.grip.Point.X, ReachSeconds).OnComplete(() =>
        {
            Node.SetParent(doll.top_Tf);
            callback();
        });
    }

    /// <summary>Lets go of the top and draws back out of view.</summary>
    public void MoveXEnd(Level050_Item doll)
    {
        Node.SetParent(transformParent);
        Node.Order = doll.top_Tf.Order - 1;
        Transform.MoveLocalXTo(0, ReachSeconds).OnComplete(() => Transform.LocalAngle = 0);
    }
}

/// <summary>The paw that fetches a doll that missed: down to it, up with it, and over to the carrying paw.</summary>
public sealed class Level050_Cat_Paws_3 : BaseBehaviour
{
    private const float ReachSeconds = 0.5f;

    public required Level050_DropMatryoshka level050_DropMatryoshka;

    /// <summary>Where the fetched doll hangs from.</summary>
    public required Node pos_Item;

    /// <summary>Comes straight down onto the top of the doll's head and takes it.</summary>
    public void MoveYStart(Level050_Item doll)
    {
        Transform.Point = new(doll.hang.Point.X, Transform.Point.Y);
        Transform.MoveYTo(doll.hang.Point.Y, ReachSeconds).OnComplete(() =>
        {
            doll.MoveObj(Node);
            doll.SetTypeRb(BodyKind.Static);
            MoveXEnd(doll);
        });
    }

    /// <summary>Goes back up out of view with it and hands it on.</summary>
    public void MoveXEnd(Level050_Item doll) => Transform.MoveLocalYTo(0, ReachSeconds).OnComplete(() =>
    {
        doll.MoveObj(pos_Item);
        level050_DropMatryoshka.CheckResetDrop();
    });
}
