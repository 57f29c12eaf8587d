namespace Shipshape.Game.Levels;

/// <summary>
/// The looks of the person in a salon chair beside the face that pops up: eyes squeezed shut with delight at a right
/// move, brows raised in worry with a drop of sweat at a wrong one, for a moment; once all is done, a lasting smile.
/// </summary>
public sealed class BeautyFace : BaseBehaviour
{
    /// <summary>How long a delight or a worry lasts.</summary>
    private const float ReactTime = 1.2f;

    public required Node eyesOpen, eyesHappy, browsCalm, browsWorried, sweat;

    /// <summary>Beaming wide-eyed for good: no later move changes her look.</summary>
    private bool beaming;

    /// <summary>The face on a part of a sheet, from its looks named "eyes-open", "eyes-happy", "brows-calm", "brows-worried" and "sweat".</summary>
    public static BeautyFace On(Node part, Sheet sheet) => part.Add(new BeautyFace
    {
        eyesOpen = sheet["eyes-open"],
        eyesHappy = sheet["eyes-happy"],
        browsCalm = sheet["brows-calm"],
        browsWorried = sheet["brows-worried"],
        sweat = sheet["sweat"],
    });

    public void React(bool positive)
    {
        if (beaming)
            return;
        CancelCalls(nameof(StopReacting));
        Look(happy: positive, worried: !positive);
        CallAfter(ReactTime, StopReacting);
    }

    /// <summary>All done, she looks out wide-eyed and calm with her grin, and keeps that look.</summary>
    public void Beam()
    {
        CancelCalls(nameof(StopReacting));
        beaming = true;
        Look(happy: false, worried: false);
    }

    private void StopReacting() => Look(happy: GameManager.Instance.GameResult == GameResult.Victory, worried: false);

    private void Look(bool happy, bool worried)
    {
        eyesOpen.SetActive(!happy);
        eyesHappy.SetActive(happy);
        browsCalm.SetActive(!worried);
        browsWorried.SetActive(worried);
        sweat.SetActive(worried);
    }
}
