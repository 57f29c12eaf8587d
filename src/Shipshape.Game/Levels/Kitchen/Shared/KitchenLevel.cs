namespace Shipshape.Game.Levels;

/// <summary>
/// What every kitchen level's controller shares: one face that answers right and wrong moves and waits while it shows,
/// the cheer at the win, and the slides and fades with which a stage clears the counter for the next.
/// </summary>
public abstract class KitchenLevel : BaseLevel
{
    public Emoji emoji = null!;

    /// <summary>The cook or guest of the level, who beams or frets with the face; a level may have none.</summary>
    public Animator? cookFace;

    /// <summary>A right or a wrong move. While the face still shows from the last one, nothing more is said.</summary>
    public void ShowEmoji(bool positive)
    {
        if (emoji.React(positive, FaceVoice.Patient))
        {
            cookFace?.React(positive);
            OnReact(positive);
        }
    }

    /// <summary>A reaction has just been shown, for a level whose cook or guest answers it in a way of its own.</summary>
    protected virtual void OnReact(bool positive) { }

    /// <summary>Slides a thing to a point of the world, then does what comes next.</summary>
    public Tween MoveObj(Transform thing, Vector2 to, float seconds, Action? then = null) =>
        thing.MoveTo(to, seconds).OnComplete(() => then?.Invoke());

    /// <summary>Shows a thing and fades it in from clear.</summary>
    public Tween ShowSpriteRenderer(SpriteRenderer sprite, float seconds, Action? then = null)
    {
        sprite.Node.SetActive(true);
        sprite.Alpha = 0;
        return sprite.FadeTo(1, seconds).OnComplete(() => then?.Invoke());
    }

    /// <summary>Fades a thing out; unless it is to stay in place, clear, it is hidden at the end.</summary>
    public Tween HiddenSpriteRenderer(SpriteRenderer sprite, float seconds, Action? then = null, bool staysActive = false)
    {
        sprite.Alpha = 1;
        return sprite.FadeTo(0, seconds).OnComplete(() =>
        {
            then?.Invoke();
            if (!staysActive)
                sprite.Node.SetActive(false);
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, emoji.Celebrate);
        Listen(GameAction.OnVictory, Beam);
    }

    /// <summary>At the win the cook or guest beams for good, not just for a moment.</summary>
    protected virtual void Beam() => cookFace?.BeamForGood();

    protected override void OnFirstFrame() => emoji.SetActive(false);
}
