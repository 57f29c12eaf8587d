namespace Shipshape.Game.Levels;

/// <summary>
/// The soft light under the tool whose turn it is, on a rack of tools that hand over to one another: it glides on to
/// the next tool as soon as the turn passes to it, waits out of sight while the step due is not a tool's, and goes
/// out after the last.
/// </summary>
public sealed class TurnLight : BaseBehaviour
{
    private const float MoveTime = 0.4f;

    /// <summary>The rack's tools; the first of them whose step waits for nothing more is lit.</summary>
    public List<ChainedTool> tools = [];

    private ChainedTool? lit;

    protected override void OnFirstFrame()
    {
        lit = InTurn();
        if (lit is { } tool)
            Transform.Point = tool.defaultPosition;
        else
            Node.Opacity = 0;
    }

    /// <summary>The turn may have passed on: the light follows it, or waits unseen.</summary>
    protected override void OnFrame()
    {
        var next = InTurn();
        if (next == lit)
            return;
        if (next is null)
            Node.FadeTo(0, MoveTime);
        else if (lit is null)
        {
            Transform.Point = next.defaultPosition;
            Node.FadeTo(1, MoveTime);
        }
        else
            Transform.MoveTo(next.defaultPosition, MoveTime).WithEase(Ease.InOutSine);
        lit = next;
    }

    private ChainedTool? InTurn() => tools.Find(static tool => tool.CanAction() && tool.work.CanAction());
}
