namespace Shipshape.Game.Levels;

/// <summary>
/// The eye-drop bottle. It swings to a random point on the left, then on the right, and so on; in each swing a tap
/// anywhere on the stage lets one drop fall from its nozzle.
/// </summary>
public sealed class EyeDrop_022 : BaseBehaviour
{
    /// <summary>How far from the middle a swing may take it.</summary>
    public float xRange = 5;

    /// <summary>Seconds for one swing.</summary>
    public float duration = 1.5f;

    /// <summary>A drop may still fall in this swing.</summary>
    public bool canSpawn;

    public required Node dropPoint;

    private Tween? moveXTween;
    private float randomX;

    /// <summary>A swing to the left half, then one to the right half, then again, each with one drop to give.</summary>
    public void DoMoveX()
    {
        canSpawn = true;
        randomX = Dice.Range(-xRange, 0f);
        moveXTween = Transform.MoveXTo(randomX, duration).WithEase(Ease.InOutBack).OnComplete(() =>
        {
            canSpawn = true;
            randomX = Dice.Range(0f, xRange);
            moveXTween = Transform.MoveXTo(randomX, duration).WithEase(Ease.InOutBack).OnComplete(DoMoveX);
        });
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, OnVictory);

    protected override void OnFirstFrame() => DoMoveX();

    // A press is polled rather than handled, so that a tap anywhere counts, but not one on a button.
    protected override void OnFrame()
    {
        if (Input.Touches.Count == 0 || !canSpawn)
            return;
        var touch = Input.Touches[0];
        if (touch.Phase != TouchPhase.Began || touch.IsOnInterface)
            return;
        canSpawn = false;
        WaterDropSpawner.Instance.Spawn(dropPoint.Point, show: true);
        Sfx.Play(SoundType.WaterDrop_022);
    }

    private void OnVictory() => moveXTween?.Kill();
}
