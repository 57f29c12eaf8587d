namespace Shipshape.Game.Levels;

/// <summary>Tools burst out of an open tool box; each goes back into its own hollow.</summary>
public sealed class Level011_ArrangeToolBox : BaseLevel
{
    private const float ScatterHalfWidth = 3.5f;
    private const float ScatterHalfHeight = 5.7f;
    private const int LargestTilt = 89;

    public Emoji emoji = null!;

    /// <summary>Turns each slot to the angle its tool rests at in it, and leaves the tool square to its slot.</summary>
    public void UpdateTransformAction()
    {
        foreach (var tool in Actions)
        {
            tool.Node.Parent!.Transform.Angle = tool.Transform.LocalAngle;
            tool.Transform.LocalAngle = 0;
        }
    }

    /// <summary>Puts every tool in its slot.</summary>
    public void SetDefaultPosition()
    {
        foreach (var tool in Actions.OfType<DragObject>())
            tool.SetDefaultTransform();
    }

    /// <summary>Throws the tools about the bench, for a new layout.</summary>
    public void RandomPosition()
    {
        foreach (var tool in Actions)
        {
            tool.Transform.Point = new(Dice.Range(-ScatterHalfWidth, ScatterHalfWidth), Dice.Range(-ScatterHalfHeight, ScatterHalfHeight));
            tool.Transform.LocalAngle = Dice.Range(0, LargestTilt + 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory() => emoji.Celebrate();
}
