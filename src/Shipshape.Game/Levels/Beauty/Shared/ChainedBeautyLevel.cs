namespace Shipshape.Game.Levels;

/// <summary>
/// The salon chair of a beauty level whose tools hand over to one another in a fixed order: the face that answers
/// every move, and the ending: stars over the finished work, a beaming face, and the tools sent off the screen.
/// </summary>
public abstract class ChainedBeautyLevel : BeautyLevel
{
    private const float TrayDrop = 12;
    private const float TrayTime = 1;

    /// <summary>The tray that holds the tools, sent down out of view once all is done; none where the tools leave on their own.</summary>
    public Node? utensils;

    /// <summary>Sends the tools away: the whole tray drops out of view.</summary>
    public virtual void MoveUtensils()
    {
        if (utensils is not { } tray)
            return;
        tray.Transform.MoveLocalTo(tray.Transform.LocalPoint - new Vector2(0, TrayDrop), TrayTime).WithEase(Ease.InOutBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, Celebrate);
    }

    /// <summary>What the level sets right just before it celebrates.</summary>
    protected virtual void BeforeCelebrating() { }

    private void Celebrate()
    {
        BeforeCelebrating();
        starEffect.Play();
        emoji.Celebrate();
        OnReact(true);
        if (utensils != null)
            MoveUtensils();
    }
}
