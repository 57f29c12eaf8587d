namespace Shipshape.Game.Levels;

/// <summary>The hotpot. Tapped once, it is lifted onto the stove, and the dishes are sent for.</summary>
public sealed class Level024_Hotpot2 : BaseBehaviour, IPressHandler
{
    private const float LiftSeconds = 0.2f;
    private const float SetDownSeconds = 0.5f;

    /// <summary>The pot is on its way, and the stove lights with a puff.</summary>
    public static Signal OnSmoke = new();

    /// <summary>The pot is on the stove: bring the dishes.</summary>
    public static Signal OnMoveDish = new();

    public required Node hotpot_2;
    public required Node pos1_Hotpot_2;
    public required Node pos2_Hotpot_2;

    /// <summary>The pot's outline, which takes the tap.</summary>
    public required Collider box;

    public void OnOffBox(bool enabled) => box.Enabled = enabled;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        Sfx.Play(SoundType.Pick);
        OnOffBox(false);
        Move();
    }

    protected override void OnFirstFrame() => OnOffBox(true);

    private void Move() =>
        hotpot_2.Transform.MoveTo(pos1_Hotpot_2.Point, LiftSeconds).OnComplete(() =>
        {
            OnSmoke.Raise();
            hotpot_2.Transform.MoveTo(pos2_Hotpot_2.Point, SetDownSeconds).OnComplete(OnMoveDish.Raise);
        });
}
