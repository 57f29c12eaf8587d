namespace Shipshape.Game.Levels;

/// <summary>Tools burst out of an open tool box; each goes back into its own hollow. Then the lid latches and the plan's birdhouse stands built.</summary>
public sealed class Level011_ArrangeToolBox : BaseLevel
{
    private const float ScatterHalfWidth = 3.5f;
    private const float ScatterHalfHeight = 5.7f;
    private const int LargestTilt = 89;

    private const float BuildSeconds = 0.35f;
    private const float BirdSeconds = 0.5f;

    /// <summary>The victory photo sits a little low, to take the shut box and the birdhouse on the mat below it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -190);

    /// <summary>Where the bird flies in from, off to the upper right.</summary>
    private static readonly Vector2 BirdFrom = new(5, 3);

    public Emoji emoji = null!;

    /// <summary>What the plan on the bench was for, built on the mat once the box is shut: the birdhouse and its paint.</summary>
    public Node[] built = [];

    /// <summary>The bird who moves into the birdhouse and beams from its roof.</summary>
    public Node? bird;

    public Animator? birdFace;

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

    /// <summary>
    /// As the lid latches, the birdhouse and its paint stand on the emptied mat and the bird flies in to its roof, all
    /// done well before the victory photo.
    /// </summary>
    public void ShowWhatWasBuilt()
    {
        foreach (var thing in built)
        {
            thing.Transform.LocalScale = new Vector3(0.3f, 0.1f, 1);
            thing.SetActive(true);
            thing.Transform.ScaleTo(1, BuildSeconds).WithEase(Ease.OutBack);
        }
        if (bird == null)
            return;
        bird.ComesIn(BirdFrom, BirdSeconds, Ease.OutQuad).OnComplete(() =>
        {
            birdFace?.BeamForGood();
            Sfx.Play(SoundType.Emoji_Positive);
        });
    }
}
