namespace Shipshape.Game.Levels;

/// <summary>One square tile of the picture. A tap turns it a quarter turn; it counts while it stands upright.</summary>
public sealed class Level027_RotatePuzzlePiece_Item : DragObject
{
    private const float TurnSeconds = 0.2f, CloseSeconds = 0.5f, FadeSeconds = 0.5f;
    private const int TurningOrder = 1, RestingOrder = 0;

    /// <summary>A quarter turn is running.</summary>
    public bool isDown;

    private Level027_RotatePuzzlePiece Level => (Level027_RotatePuzzlePiece)baseLevel;

    /// <summary>
    /// Whether an angle, in degrees, is upright: less than a hundredth of a degree off, any number of whole turns
    /// included, as 360 after a quarter turn from 270.
    /// </summary>
    public static bool IsUpright(float degrees)
    {
        float dot = MathF.Min(1, MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees) / 2)));
        float off = dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
        return off < 0.01f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // One, two or three quarter turns away: a tile never starts upright.
        Transform.LocalAngle = -90 * Dice.Range(1, 4);
    }

    /// <summary>A tap, and no hold: the tile turns where it lies.</summary>
    protected override void OnPointerDown(PointerEvent e)
    {
        if (isDown)
            return;
        Sfx.Play(SoundType.Pick);
        isDown = true;
        // A tile turning away from upright stops counting at once, so that no win is taken while it turns.
        if (ActionCount > 0)
        {
            ActionCount--;
            Level.React(false);
        }
        SetOrderInLayer(TurningOrder);
        Transform.RotateLocalTo(Transform.LocalAngle + 90, TurnSeconds).OnComplete(OnTurned);
    }

    protected override void OnDrag(PointerEvent e) { }

    protected override void OnPointerUp(PointerEvent e) { }

    private void OnTurned()
    {
        Sfx.Play(SoundType.Place_001);
        isDown = false;
        SetOrderInLayer(RestingOrder);
        if (!IsUpright(Transform.Angle))
            return;
        ActionCompleted();
        Level.React(true);
        Level.CheckWin();
    }

    /// <summary>The tile closes up to its place, then fades into the whole picture.</summary>
    public void Win()
    {
        col2D.Enabled = false;
        Transform.MoveLocalTo(default, CloseSeconds).OnComplete(() =>
        {
            Node.Opacity = 1;
            Node.FadeTo(0, FadeSeconds);
            Level.ShowPic();
        });
    }
}
