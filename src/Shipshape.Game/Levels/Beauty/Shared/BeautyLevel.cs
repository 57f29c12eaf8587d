namespace Shipshape.Game.Levels;

/// <summary>
/// The salon chair of a beauty level: the face that answers every move, in the level's voice, and the sparkle kept for
/// its ending. Its tools frown through it when they are used before their turn.
/// </summary>
public abstract class BeautyLevel : BaseLevel, IToolTarget
{
    private const float DoorSeconds = 0.7f;

    /// <summary>A cupboard door that was open comes in from this far aside and shuts, with a little bounce.</summary>
    protected static void SlideShut(Node door, float from)
    {
        var shut = door.Transform.LocalPoint;
        door.Transform.LocalPoint = shut + new Vector2(from, 0);
        door.SetActive(true);
        door.Transform.MoveLocalTo(shut, DoorSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>How long the light on the first tool takes to fade.</summary>
    private const float LightFade = 0.6f;

    public Emoji emoji = null!;
    public Particles starEffect = null!;

    /// <summary>The soft light on the tool to take first, where the sheet draws one; it fades once the first step is done.</summary>
    public Node? firstLight;

    /// <summary>What sets this level of the family apart.</summary>
    public abstract ToolFamily Family { get; }

    /// <summary>A tool out of turn frowns wherever it is moved, not only near the chair.</summary>
    bool IToolTarget.IsNearTarget(Vector2 point) => true;

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    public void ShowEmoji(bool positive)
    {
        emoji.React(positive);
        OnReact(positive);
    }

    /// <summary>How the person in the chair takes a right or a wrong move, beside the face that pops up.</summary>
    protected virtual void OnReact(bool positive) { }

    /// <summary>The first step done, the light leaves the first tool.</summary>
    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (firstLight is not { } light)
            return;
        firstLight = null;
        light.FadeTo(0, LightFade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
    }
}
