namespace Shipshape.Game.Levels;

/// <summary>
/// A girl made over in the salon chair: hair net, powder, brows, eyelid tapes, lenses, shadow, mascara, lashes, blush,
/// a nose lifter, lipstick and earrings, and at last a wig, a white flash and a whole new look.
/// </summary>
public sealed class Beauty_000 : BeautyLevel
{
    /// <summary>How long she keeps her smile or her pout.</summary>
    private const float ReactTime = 1.2f;

    public Particles leafFalling = null!;

    /// <summary>Her delighted smile, and her dismayed little pout with a drop of worry.</summary>
    public Node smile = null!, pout = null!;

    public override ToolFamily Family => BeautyTools.Beauty000;

    public void ShowLeafFalling() => leafFalling.Play();

    protected override void OnReact(bool positive)
    {
        CancelCalls(nameof(StopReacting));
        smile.SetActive(positive);
        pout.SetActive(!positive);
        CallAfter(ReactTime, StopReacting);
    }

    /// <summary>Once she is made over, she keeps smiling.</summary>
    private void StopReacting()
    {
        smile.SetActive(GameManager.Instance.GameResult == GameResult.Victory);
        pout.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        leafFalling.Stop();
    }
}

/// <summary>A thing put on the girl, held just above the finger and placed within reach of its spot.</summary>
public abstract class Beauty000_DragObject : BeautyDrop;

/// <summary>A thing put on the girl into either of two alike spots, such as her pupils or her ears.</summary>
public abstract class Beauty000_SlotDrop : BeautySlotDrop;

/// <summary>A make-up tool that paints its layers in, done with at most a trace left unpainted.</summary>
public abstract class Beauty000_ScratchTool : BeautyBrush;

/// <summary>A layer of make-up that starts unpainted.</summary>
public class Beauty000_ScratchAction : BeautyLayer;

/// <summary>One look of her at a time, out of several drawn: skin, lips, outfit, background.</summary>
public sealed class Beauty000_Looks : BaseBehaviour
{
    public required List<Node> looks;

    public void Show(int index)
    {
        for (int i = 0; i < looks.Count; i++)
            looks[i].SetActive(i == index);
    }
}
