/*
 * Runs one tappable step of the street level. While it dozes, a routine plays a contented sound at
 * random intervals; the first press stops that routine, switches the clip from Doze to Trot and
 * starts the move to targetPoint, with ActionCompleted handed over as the move's callback.
 */
namespace Shipshape.Game.Levels;

/// <summary>A capybara dozing in the street. One tap, and it trots off.</summary>
public sealed class Capybara_000 : BaseAction
{
    public required Node targetPoint;

    private Animator animator = null!;
    private bool isClick;
    private bool canPlaySfx = true;

    /// <summary>Woken by a press: it trots off at once, and later presses do nothing.</summary>
    public void OnPressed()
    {
        if (!isClick)
            MoveCapybara();
        isClick = true;
    }

    private void MoveCapybara()
    {
        canPlaySfx = false;
        Sfx.Play(SoundType.CapyRun_000);
        animator.Play("Trot");
        // Ends the idle sound loop, and has to come before the move starts, or it would stop the
        // move as well.
        StopRoutines();
        StartRoutine(Utils.IEMoveToPosition(Transform, ConstantInt.CatSpeed_000, Transform.Point, targetPoint.Point, ActionCompleted));
    }

    protected override void LoadComponents()
    {
        Node.OnCharacterPress(OnPressed);
        animator = Node.Add(new Animator { DefaultState = "Doze" })
            .With("Doze", new Clip(3.6f, loops: true).OffsetY(Node["head"], (0, 0), (1.8f, -0.06f), (3.6f, 0)))
            .With("Trot", new Clip(0.24f, loops: true)
                .Turn(Node, (0, -4), (0.12f, 4), (0.24f, -4))
                .Show(Node["sleepy"], (0, false))
                .Show(Node["happy"], (0, true)));
    }

    protected override void OnEnable()
    {
        StartRoutine(IECapyFeelGood());
        Listen(GameAction.OnChangeGameResult, OnChangeGameResult);
    }

    private void OnChangeGameResult(GameResult result) => canPlaySfx = result == GameResult.InGame && !isClick;

    private IEnumerable<Wait> IECapyFeelGood()
    {
        while (!isClick && canPlaySfx)
        {
            yield return Wait.Seconds(Dice.Range(10, 20));
            // Asked again because a press or a change of game result may have come during the 10
            // to 20 seconds of waiting.
            if (canPlaySfx)
                Sfx.Play(SoundType.CapyFeelGood_000);
        }
    }
}
