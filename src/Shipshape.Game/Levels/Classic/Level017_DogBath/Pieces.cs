namespace Shipshape.Game.Levels;

/// <summary>Where things that fall off the dog go, out of sight below the screen.</summary>
internal static class Fall_017
{
    public const float Floor = -20;

    /// <summary>The most that a falling thing turns over on its way down, either way.</summary>
    private const float Tumble = 120;

    private const float TumbleTime = 1.2f;

    public static void Tumbles(Node node) => node.Transform.RotateBy(Dice.Range(-Tumble, Tumble), TumbleTime);

    public static Tween Down(Node node, float speed) =>
        node.Transform.MoveYTo(Floor, MathF.Abs(node.Point.Y - Floor) / speed).WithEase(Ease.Linear);
}

/// <summary>
/// Step 1, once per piece: a leaf or twig caught in the coat. It stretches after the finger, pulls free, and falls
/// away when let go.
/// </summary>
public sealed class Trash_017 : BaseAction, IPressHandler, IDragHandler
{
    private const int LooseOrder = 20;
    private const float FallSpeed = 15;

    /// <summary>Caught in the coat, it gives a third of the pull and comes free a hand's breadth away.</summary>
    private static readonly HoldStyle Caught = new() { FromFinger = Vector2.Zero, Stretches = new(Give: 0.35f, Reach: 1.5f) };

    /// <summary>Once free, it goes where the finger is.</summary>
    private static readonly HoldStyle Free = new() { FromFinger = Vector2.Zero };

    private readonly Hold hold;
    private bool isReleased;

    public Trash_017() => hold = new(this, Caught);

    public bool IsRelease => isReleased;

    // Only the finger that took it pulls it and lets it go.
    public void OnPointerDown(PointerEvent e)
    {
        if (hold.Refuses(e))
            return;
        hold.Style = isReleased ? Free : Caught;
        hold.Take(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!hold.Follow(e) || isReleased || !hold.IsPulledFree)
            return;
        isReleased = true;
        Node.SetParent(baseLevel.Node);
        Utils.ChangeSpriteOrderInLayer(Node, LooseOrder);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!hold.IsHolder(e))
            return;
        hold.LetGo();
        if (!isReleased || ActionCount > 0)
            return;
        Node.Require<Collider>().Enabled = false;
        DoDropLeaf();
        ActionCompleted();
    }

    private void DoDropLeaf()
    {
        Sfx.Play(SoundType.Place_001);
        GameAction.OnDropTrash_017.Raise();
        Fall_017.Tumbles(Node);
        Fall_017.Down(Node, FallSpeed).OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>Watches the litter, and cheers once the coat is free of it.</summary>
public sealed class TrashCtrl_017 : BaseBehaviour
{
    public required Level017_DogBath dogBath;
    public required List<Trash_017> trashList;

    public bool IsAllReleased => trashList.TrueForAll(static piece => piece.IsRelease);

    protected override void OnEnable() => Listen(GameAction.OnDropTrash_017, OnDropTrash);

    private void OnDropTrash()
    {
        if (!IsAllReleased)
            return;
        Log.Warning("Show Emoji True");
        dogBath.ShowEmoji(true);
    }
}

/// <summary>A long, matted tuft that the trimmer snips off.</summary>
public sealed class Further_017 : BaseBehaviour
{
    private const float FallSpeed = 10;

    public required Collider furtherCol;

    private bool isComplete;

    public bool IsComplete => isComplete;

    protected override void OnFirstFrame()
    {
        furtherCol.Enabled = false;
        Listen(GameAction.OnCanUseTrimmer_017, EnableCollider);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isComplete || other.Node.Get<Trimmer_017>() is null)
            return;
        Sfx.Play(SoundType.HairCut_017);
        furtherCol.Enabled = false;
        isComplete = true;
        Fall_017.Tumbles(Node);
        Fall_017.Down(Node, FallSpeed).OnComplete(() => Node.SetActive(false));
    }

    private void EnableCollider()
    {
        if (!isComplete)
            furtherCol.Enabled = true;
    }
}

/// <summary>A wisp of loose fur, which the comb lifts away.</summary>
public sealed class CombFurther_017 : BaseBehaviour
{
    private const float FadeTime = 1;

    public required Collider furtherCol;
    public required Node sprite;

    private bool isComplete;

    public bool IsComplete => isComplete;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isComplete || other.Node.Get<Comb_017>() is null)
            return;
        furtherCol.Enabled = false;
        Sfx.Play(SoundType.Further_017);
        sprite.FadeTo(0, FadeTime);
        isComplete = true;
    }
}

/// <summary>A spot for a dollop of soap. It shows once the dog is wet, and bubbles away once soaped.</summary>
public sealed class SoapBubble_017 : BaseBehaviour
{
    private const float BubbleEvery = 2;
    private const float ShowTime = 0.3f;

    public required Collider soapCol;
    public required Particles par;
    public required Node dollop;

    private bool isCompleted;

    public bool IsCompleted => isCompleted;

    /// <summary>The spot appears, ready for the bottle.</summary>
    public void Offer()
    {
        if (isCompleted)
            return;
        soapCol.Enabled = true;
        Node.FadeTo(1, ShowTime);
    }

    protected override void OnFirstFrame()
    {
        soapCol.Enabled = false;
        par.Stop();
        Node.Opacity = 0;
        Listen(GameAction.OnCompleteWash_017, () => Node.SetActive(false));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCompleted || other.Node.Get<SoapBottle_017>() is null)
            return;
        Sfx.Play(SoundType.SoapRub_017);
        soapCol.Enabled = false;
        Node.Renderer.Enabled = false;
        dollop.SetActive(true);
        dollop.Transform.Scale = 0;
        dollop.Transform.ScaleTo(1, ShowTime).WithEase(Ease.OutBack);
        StartRoutine(IEBubble());
    }

    private IEnumerable<Wait> IEBubble()
    {
        isCompleted = true;
        while (true)
        {
            par.Play();
            yield return Wait.Seconds(BubbleEvery);
        }
    }
}

/// <summary>A lump of foam: the brush works it up where it passes, and the second rinse knocks it down into the puddle.</summary>
public sealed class WashBubble_017 : BaseBubble
{
    private const float BubbleEvery = 2;
    private const float FallSpeed = 10;

    public Collider washCol = null!;
    public required Particles bubble;

    private bool isDrop, isBubbling;

    public bool IsDrop => isDrop;

    /// <summary>Pops up on the coat, if the brush has not brought it out already.</summary>
    public void Reveal()
    {
        if (!IsShow)
            Show();
    }

    protected override bool IsRevealedBy(Collider other) => other.Node.Get<WashComb_017>() != null;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        washCol = Node.Require<Collider>();
    }

    /// <summary>Unseen until worked up, but already where the brush will find it.</summary>
    protected override void OnFirstFrame()
    {
        washCol.Enabled = false;
        bubble.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (IsRevealedBy(other) && !isBubbling)
        {
            isBubbling = true;
            StartRoutine(IEBubble());
        }
        else if (!isDrop && other.Node.GetAbove<ShowerTurn2_017>() != null)
        {
            DoDropBubble();
        }
    }

    private void DoDropBubble()
    {
        Reveal();
        isDrop = true;
        washCol.Enabled = false;
        Fall_017.Down(Node, FallSpeed).OnComplete(() => Node.SetActive(false));
    }

    private IEnumerable<Wait> IEBubble()
    {
        while (true)
        {
            bubble.Play();
            yield return Wait.Seconds(BubbleEvery);
        }
    }
}
