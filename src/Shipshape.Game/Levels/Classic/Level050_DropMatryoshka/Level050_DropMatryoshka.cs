namespace Shipshape.Game.Levels;

/// <summary>
/// Seven nesting dolls, largest first. The largest stands on the table; the cat on the ledge lifts its top aside with
/// one paw, swings the next doll over it with another, and a tap anywhere lets that doll fall. One that lands in the
/// open doll is opened in turn; one that misses is fetched by the third paw and swung again. Once all seven are nested,
/// the tops close again, the smallest first.
/// </summary>
public sealed class Level050_DropMatryoshka : BaseLevel
{
    /// <summary>The tag of the floor inside an open doll: a doll that touches it has landed.</summary>
    public const string WinTag = "Level050Win";

    /// <summary>How long a dropped doll may take to land before the third paw fetches it.</summary>
    private const float FetchAfter = 3;

    /// <summary>The pause between the last landing and the first top closing.</summary>
    private const float CloseAfter = 0.5f;

    /// <summary>
    /// A doll let go within this of the middle lands: the rims of the dolls already nested step down inside the largest
    /// one's mouth, which is 1.6 either side, and guide it in.
    /// </summary>
    public const float CatchReach = 1.5f;

    public Level050_Cat_Paws_1 cat_Paws_1 = null!;
    public Level050_Cat_Paws_2 cat_Paws_2 = null!;
    public Level050_Cat_Paws_3 cat_Paws_3 = null!;

    /// <summary>The table and the walls at the edges of the view, which a missed doll falls between.</summary>
    public FallingRoom room = null!;

    public Emoji emoji = null!;

    /// <summary>The cat's face, which beams at a landing and frets at a miss.</summary>
    public Animator catFace = null!;

    /// <summary>What runs over the closed doll once the last top is on.</summary>
    public Particles finale = null!;

    /// <summary>The mouth of the stack, which glows while the swinging doll would land in it, and the largest doll's front, whose lip the glow lies behind.</summary>
    public Node mouth = null!, mouthLip = null!;

    private DropCue cue = null!;

    /// <summary>The index in the steps of the doll now in play.</summary>
    public int indexAction;

    /// <summary>The doll now in play has already been taken for this drop; a landing clears it.</summary>
    public bool isMoveItem;

    /// <summary>A tap may drop the swinging doll now.</summary>
    public bool isDrop;

    public Level050_Item Current => Doll(indexAction);

    public Level050_Item Doll(int index) => (Level050_Item)Actions[index];

    /// <summary>The opening paw lifts the top of the doll in play, unless that is the smallest, which never opens.</summary>
    public void Check_Cat_Paws_2()
    {
        if (indexAction >= Actions.Count - 1)
            return;
        cat_Paws_2.MoveXStart(indexAction, Current, CheckActionItem);
    }

    /// <summary>The opened doll stands still in the middle, and once its top is aside the next doll is brought.</summary>
    public void CheckActionItem()
    {
        var doll = Current;
        doll.ActionMove();
        if (indexAction < Actions.Count - 1)
            doll.MoveTop_Tf_Start(() =>
            {
                cat_Paws_2.MoveXEnd(doll);
                cat_Paws_1.RanDomPosX(this);
            });
    }

    /// <summary>Hangs the doll in play from a paw: the next one, on the first trip for it.</summary>
    public void CheckMoveItem(Node point)
    {
        if (!isMoveItem)
        {
            if (indexAction >= Actions.Count - 1)
                return;
            indexAction++;
            isMoveItem = true;
        }
        Current.MoveObj(point);
    }

    /// <summary>Lets the doll in play fall, and has it fetched if it has not landed in a while.</summary>
    public void CheckDropItem()
    {
        Current.ActionDrop();
        CallAfter(FetchAfter, ResetDrop);
    }

    /// <summary>The doll in play has landed: no fetch, and it is opened next.</summary>
    public void CheckCollideItem()
    {
        CancelCalls(nameof(ResetDrop));
        catFace.React(true);
        Check_Cat_Paws_2();
        isMoveItem = false;
    }

    /// <summary>The dropped doll missed: the third paw fetches it, and from then on it no longer lands.</summary>
    public void ResetDrop()
    {
        Current.StopLanding();
        catFace.React(false);
        Sfx.Play(SoundType.Emoji_Negative);
        cat_Paws_3.MoveYStart(Current);
    }

    /// <summary>The fetched doll goes out again on the carrying paw.</summary>
    public void CheckResetDrop() => cat_Paws_1.RanDomPosX(this);

    /// <summary>Once every doll is nested, the tops close in turn.</summary>
    public void MoveEndItem()
    {
        if (Actions.TrueForAll(static doll => doll.ActionCount == 1))
            CallAfter(CloseAfter, CheckMoveEndItem);
    }

    /// <summary>Closes the top of the doll below the last one closed, and after the largest, the finished doll shines.</summary>
    public void CheckMoveEndItem()
    {
        if (indexAction <= 0)
        {
            finale.Play();
            catFace.BeamForGood();
            return;
        }
        indexAction--;
        Current.MoveTop_Tf_End(CheckMoveEndItem);
    }

    /// <summary>Whether the swinging doll would land in the stack if it were let go now.</summary>
    public bool IsOverTheMouth => isDrop && MathF.Abs(Current.hang.Point.X - mouth.Point.X) < CatchReach;

    protected override void OnCreate() => cue = new DropCue(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        finale.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        Check_Cat_Paws_2();
    }

    // The tap is polled, so that a press anywhere on the stage counts; one on a button, or while the game stands
    // still under the pause or hint screen, does not.
    protected override void OnFrame()
    {
        if (IsOverTheMouth)
            cue.Show(mouth.Point, CatchReach, mouthLip.Transform);
        else
            cue.Hide();
        if (!isDrop || Time.Scale <= 0 || Input.Touches.Count == 0)
            return;
        var touch = Input.Touches[0];
        if (touch.Phase != TouchPhase.Began || touch.IsOnInterface)
            return;
        Sfx.Play(SoundType.Pick);
        cat_Paws_1.StopMoveX();
        cat_Paws_1.MoveYEnd();
        CheckDropItem();
        isDrop = false;
        cue.Hide();
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
        catFace.BeamForGood();
    }
}
