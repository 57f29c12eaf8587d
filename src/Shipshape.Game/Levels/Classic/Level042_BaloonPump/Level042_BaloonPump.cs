namespace Shipshape.Game.Levels;

/// <summary>
/// A birthday corner: a hand pump, its hose, and a row of balloons to blow up one after another at the nozzle. Every
/// full stroke sends a puff of air down the hose; each puff that arrives swells the balloon, and a full one floats up
/// to the ceiling, where a tap pops it. The party cat cheers every pop, and once the last is gone the party comes:
/// the six balloons again, in a bunch tied to the cake table over the cat.
/// </summary>
public sealed class Level042_BaloonPump : BaseLevel
{
    /// <summary>Moves the victory photo down from the middle of the screen, onto the bunch, the cake and the cat.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -245);

    /// <summary>How high the cat hops at the end, how long the hop takes, and how far up the rug it lands, under its balloons.</summary>
    private const float HopHeight = 0.8f;
    private const float HopSeconds = 0.5f;
    private static readonly Vector2 HopTo = new(0, 1.6f);

    public Emoji emoji = null!;
    public Particles starEffect = null!;

    /// <summary>The party cat, who hops up under the balloons when the last one bursts.</summary>
    public Node cat = null!;

    /// <summary>What the six pops leave behind: a banner, confetti and ribbons, the cake's candles lit, the cat's horn.</summary>
    public Node party = null!;

    /// <summary>The banner and the confetti in the air, which drop in from above at the end.</summary>
    public List<Node> dropIn = [];

    /// <summary>The bunch of balloons, which floats up into place at the end, and the cat's horn, which hops with it.</summary>
    public Node bunch = null!, horn = null!;

    /// <summary>How far the banner and confetti fall as they come in, and how long they take.</summary>
    private const float DropHeight = 2.5f;
    private const float DropSeconds = 0.8f;

    /// <summary>The floor, the walls and the ceiling that the loose balloons bob between.</summary>
    public FallingRoom room = null!;

    /// <summary>The party cat's face.</summary>
    public Animator catFace = null!;

    public void React(bool positive) => catFace.React(positive);

    public void ShowEmoji(bool positive)
    {
        if (positive)
            emoji.PlayPositive();
        else
            emoji.PlayNegative();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => emoji.SetActive(false);

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        ShowEmoji(true);
        starEffect.Play();
        catFace.BeamForGood();
        cat.Transform.JumpTo(cat.Point + HopTo, HopHeight, HopSeconds);
        horn.Transform.JumpTo(horn.Point + HopTo, HopHeight, HopSeconds);
        ThrowTheParty();
    }

    private void ThrowTheParty()
    {
        party.SetActive(true);
        party.Opacity = 0;
        party.FadeTo(1, DropSeconds / 2);
        foreach (var piece in dropIn)
        {
            var at = piece.Transform.LocalPoint;
            piece.Transform.LocalPoint = at + new Vector2(0, DropHeight);
            piece.Transform.MoveLocalTo(at, DropSeconds).WithEase(Ease.OutBack);
        }
        var tied = bunch.Transform.LocalPoint;
        bunch.Transform.LocalPoint = tied - new Vector2(0, DropHeight);
        bunch.Transform.MoveLocalTo(tied, DropSeconds).WithEase(Ease.OutBack);
    }
}

/// <summary>The balloons in the order they are blown up: the current one is shown at the nozzle, the later ones wait hidden.</summary>
public sealed class AllBalloon_042 : BaseBehaviour
{
    public List<Balloon_042> balloonList = [];

    /// <summary>The balloon now on the nozzle; the list's size once all are full.</summary>
    public int id;

    /// <summary>Moves on to the next balloon once the current one is full, and shows only those up to it.</summary>
    public void CheckBalloon()
    {
        if (balloonList[id].IsCompletePump)
            id++;
        if (id == balloonList.Count)
        {
            // The pumping is over: what is left to do is to pop them, so the loose ones swell gently until tapped.
            foreach (var balloon in balloonList)
                balloon.Beckon();
            return;
        }
        for (int i = 0; i < balloonList.Count; i++)
        {
            if (i > id)
                balloonList[i].SetActive(false);
            else if (!balloonList[i].IsCompletePump)
                balloonList[i].SetActive(true);
        }
    }

    protected override void LoadComponents() => id = 0;

    protected override void OnEnable() => Listen(GameAction.OnPump, OnPump);

    protected override void OnFirstFrame() => CheckBalloon();

    private void OnPump()
    {
        if (id >= balloonList.Count)
            return;
        balloonList[id].OnPump();
        CheckBalloon();
    }
}

/// <summary>A balloon that swells a step with each puff; full, it comes loose and floats, and a tap pops it.</summary>
public sealed class Balloon_042 : BaseAction, IPressHandler
{
    /// <summary>How much one puff swells it, and how long the swelling takes.</summary>
    private const float Swell = 0.2f;
    private const float SwellSeconds = 0.25f;

    /// <summary>Loose, it rises gently, as a balloon of air from a pump would if it were lighter than the room.</summary>
    private const float Rise = -0.4f;

    public required Body rb;
    public required Particles vfx;
    public Collider col2D = null!;

    /// <summary>The balloon's skin, hidden when it bursts.</summary>
    public Node spriteRenderer = null!;

    public bool isCompletePump;

    public bool IsCompletePump => isCompletePump;

    /// <summary>Its parent, which carries its size and is what is shown or hidden.</summary>
    private Node Holder => Node.Parent!;

    public void SetActive(bool active) => Holder.SetActive(active);

    public void OnPump()
    {
        float x = Holder.Transform.LocalScale.X;
        if (x + Swell >= 1)
        {
            Holder.Transform.Scale = 1;
            isCompletePump = true;
            col2D.Enabled = true;
            rb.Enabled = true;
            (rb.Kind, rb.GravityScale) = (BodyKind.Dynamic, Rise);
            rb.WakeUp();
            return;
        }
        Holder.Transform.ScaleTo(x + Swell, SwellSeconds).OnComplete(() => Holder.Transform.Scale = x + Swell);
    }

    /// <summary>Whether it is swelling gently to show that it is the next thing to tap.</summary>
    public bool IsBeckoning { get; private set; }

    /// <summary>The twinkle over a balloon that waits to be tapped.</summary>
    private Particles? tapMe;

    private static readonly Vector2 TapMeArea = new(1.4f, 1.6f);

    /// <summary>A full balloon not yet popped swells gently, twinkling, until it is tapped.</summary>
    public void Beckon()
    {
        if (!isCompletePump || IsActionCompleted() || IsBeckoning)
            return;
        IsBeckoning = true;
        Beckoning.Start(Transform);
        tapMe ??= FirstMove.Twinkle(Node, TapMeArea);
        tapMe.Play();
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!isCompletePump || IsActionCompleted())
            return;
        if (IsBeckoning)
        {
            IsBeckoning = false;
            Beckoning.Stop(Transform);
            tapMe?.Stop();
        }
        ActionCompleted();
        // The burst stays where the balloon was, after the skin is gone.
        vfx.Node.SetParent(Holder);
        spriteRenderer.SetActive(false);
        col2D.Enabled = false;
        rb.Enabled = false;
        vfx.Play();
        Sfx.Play(SoundType.BalloonPop_042);
        ((Level042_BaloonPump)baseLevel).React(true);
    }

    protected override void LoadComponents()
    {
        col2D = Node.Require<Collider>();
        spriteRenderer = Node;
        col2D.Enabled = false;
        rb.Kind = BodyKind.Kinematic;
        // Until it is full it is part of the nozzle, not of the room.
        rb.Enabled = false;
    }

    protected override void OnCreate() => vfx.Stop();
}
