namespace Shipshape.Game.Levels;

/// <summary>
/// The wax strip, pressed onto the wax on her arm and then peeled off by its corner like the page of a book, taking the
/// fine hair with it. The peel counts once, however many times the page is turned while the strip fades away. It lies
/// small and aslant on the tray; taken, it comes up to its full length and turns to lie along her arm.
/// </summary>
public sealed class Beauty004_Wax : Beauty004_DragObject
{
    private const float PressTime = 0.2f;
    private const float FadeTime = 0.5f;

    /// <summary>The strip as a page that the finger peels over by its corner.</summary>
    public required Book book;

    /// <summary>What the strip takes away and what it leaves.</summary>
    public required Node waxCream, fur3, fur4, bubble2, sprayScratch;

    /// <summary>Held at this turn, the strip is drawn to lie along her arm.</summary>
    private const float AlongTheArm = -65;

    /// <summary>Its scale as it lies on the tray.</summary>
    private float restScale = 1;

    protected override bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    protected override float InUseAngle => AlongTheArm;

    /// <summary>In the hand it is as long as the wax it goes on.</summary>
    protected override HoldStyle Style => base.Style with { HeldScale = 1 / restScale };

    protected override void OnCreate()
    {
        base.OnCreate();
        restScale = Transform.LocalScale.X;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        book.interactable = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnFlipBook, OnFlipBook);
    }

    /// <summary>Pressed down flat on the wax; from now on its corner can be peeled.</summary>
    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Transform.MoveLocalTo(Vector2.Zero, PressTime).OnComplete(OnPressedOn);
    }

    private void OnPressedOn()
    {
        Node.Opacity = 0;
        book.Node.SetActive(true);
        book.interactable = true;
        waxCream.SetActive(false);
        fur3.SetActive(false);
        fur4.SetActive(true);
        sprayScratch.SetActive(false);
        bubble2.SetActive(true);
    }

    private void OnFlipBook(Component flipped)
    {
        if (flipped != book || IsActionCompleted())
            return;
        ActionCompleted();
        book.interactable = false;
        book.Node.FadeTo(0, FadeTime).OnComplete(() =>
        {
            book.Node.SetActive(false);
            Node.SetActive(false);
        });
    }
}
