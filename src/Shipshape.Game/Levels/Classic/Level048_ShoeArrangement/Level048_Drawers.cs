namespace Shipshape.Game.Levels;

/// <summary>
/// One compartment of the shoe cabinet and its pair of sliding glass doors. Shut, the doors stand at plus and minus
/// <see cref="posXStart"/>; open, they have slid <see cref="posX"/> further out, into the cabinet's sides. Shutting it
/// is its step.
/// </summary>
public abstract class Level048_Drawers : BaseAction
{
    private const float DoorSeconds = 0.2f;

    public required Node door_L_Drawers, door_R_Drawers;

    /// <summary>How far a door slides between shut and open.</summary>
    public float posX = 3.9f;

    /// <summary>Where a shut door stands, either side of the middle.</summary>
    public float posXStart = 2.1f;

    /// <summary>The left and right shoes that belong here; entry i of both lists is one pair.</summary>
    public List<Level048_Item> items_L = [], items_R = [];

    public IEnumerable<Level048_Item> Shoes => items_L.Concat(items_R);

    /// <summary>How far below its print a shoe comes in from, before it slides up into place.</summary>
    public virtual float PosYNew() => 1.5f;

    /// <summary>The order that its shoes stand at in their prints, below the doors and the frame.</summary>
    public abstract int ShoeOrder { get; }

    /// <summary>Whether the doors stand open from the start; otherwise they are shut at the first frame.</summary>
    protected virtual bool StartsOpen => false;

    protected override void OnFirstFrame()
    {
        if (StartsOpen)
            return;
        door_L_Drawers.Transform.LocalPoint = new(-posXStart, door_L_Drawers.Transform.LocalPoint.Y);
        door_R_Drawers.Transform.LocalPoint = new(posXStart, door_R_Drawers.Transform.LocalPoint.Y);
    }

    /// <summary>The doors slide apart into the sides.</summary>
    public void Open()
    {
        Sfx.Play(SoundType.Level048_Sound_2);
        Slide(posXStart + posX);
    }

    /// <summary>The doors slide shut over the shoes, and the compartment counts as done at once.</summary>
    public virtual void Close()
    {
        if (ActionCount <= 0)
            ActionCompleted();
        Sfx.Play(SoundType.Level048_Sound_1);
        Slide(posXStart).OnComplete(() => Transform.ShakeAngle(0.6f, 0.2f));
    }

    // The doors go to their places rather than by a step, so no second call can carry them past.
    private Tween Slide(float x)
    {
        door_L_Drawers.Transform.MoveLocalXTo(-x, DoorSeconds);
        return door_R_Drawers.Transform.MoveLocalXTo(x, DoorSeconds);
    }
}

/// <summary>The top compartment, open from the start.</summary>
public sealed class Level048_Drawers_1 : Level048_Drawers
{
    public override int ShoeOrder => 1;

    public override float PosYNew() => 0.5f;

    protected override bool StartsOpen => true;
}

/// <summary>The middle compartment, which opens when the top one shuts.</summary>
public sealed class Level048_Drawers_2 : Level048_Drawers
{
    public override int ShoeOrder => 2;
}

/// <summary>The bottom compartment, which opens when the middle one shuts: its doors lie low until they close over its shoes.</summary>
public sealed class Level048_Drawers_3 : Level048_Drawers
{
    private const int OpenOrder = 1;
    private const int ShutOrder = 5;

    public override int ShoeOrder => 3;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        door_L_Drawers.Order = door_R_Drawers.Order = OpenOrder;
    }

    public override void Close()
    {
        door_L_Drawers.Order = door_R_Drawers.Order = ShutOrder;
        base.Close();
    }
}
