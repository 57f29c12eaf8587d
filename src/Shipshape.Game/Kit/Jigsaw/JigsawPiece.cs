namespace Shipshape.Game;

/// <summary>
/// A piece of a jigsaw, the child of its slot. It lies tilted where it was scattered, at its loose size; picked up, it
/// jumps upright above the finger at its size in the picture; let go near its slot, it glides in, settles under every
/// loose piece and is fixed there. How near its place it must be let go, how far above the finger it rides and how
/// large it lies loose are its jigsaw's, in its <see cref="HoldStyle"/>.
/// </summary>
public abstract class JigsawPiece : DropInPlaceItem
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Its shadow on the table while it lies loose; none on its place, where it is part of the picture.</summary>
    public Node? shadow;

    /// <summary>Fades away for good, leaving the finished picture.</summary>
    public void HiddenItem()
    {
        col2D.Enabled = false;
        Node.Opacity = 1;
        Node.FadeTo(0, FadeSeconds);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        shadow = Node.Find($"shadow-{Node.Name["piece-".Length..]}");
    }

    /// <summary>The slot's name is the order that the piece lies at while loose.</summary>
    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Parent!.Name);

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        shadow?.SetActive(false);
    }

    /// <summary>It lies loose at its loose size, and grows to its size in the picture as it is taken up.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Transform.Scale = Style.LooseScale;
    }
}
