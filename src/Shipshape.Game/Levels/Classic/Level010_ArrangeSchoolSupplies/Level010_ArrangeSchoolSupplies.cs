namespace Shipshape.Game.Levels;

/// <summary>
/// School things back to their places on the desk and the shelf: containers before what goes in them, a pile of books
/// bottom first, and a row of books that slide and swap on the shelf. Won when everything is in place at once.
/// </summary>
public sealed class Level010_ArrangeSchoolSupplies : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the tidy desk and its shelf.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 150);

    /// <summary>The places: one point for each thing, named like it.</summary>
    public Node posObj = null!;
    public Emoji emoji = null!;

    /// <summary>The desk lamp's light, which comes on once everything is in its place.</summary>
    public Node lampLight = null!;

    public Particles lampSparkle = null!;

    /// <summary>The capybara whose desk it is, drawn where it sits at the end, who comes in and beams at it.</summary>
    public Node capy = null!;

    public Animator capyFace = null!;

    /// <summary>The chair that the capybara pulls up as it comes in.</summary>
    public Node chair = null!;

    /// <summary>The school bag: its open mouth, its zip's seam and pull, and the points the pull runs through as it shuts.</summary>
    public Node pack = null!;

    private const float ZipSeconds = 0.5f, PackHop = 1.08f, HopSeconds = 0.12f;

    /// <summary>From how far to the right the capybara comes in, in units: out of sight.</summary>
    private const float ComeIn = 7;

    private const float ComeInSeconds = 0.6f;

    /// <summary>A breath to see the tidy desk before the lamp clicks on.</summary>
    private const float LampPause = 0.4f;

    private const float LampFade = 0.25f;

    public Node GetPosObj() => posObj;

    /// <summary>Gives each thing its own place, from the point named like it.</summary>
    public void SetTarget()
    {
        foreach (var thing in Actions.Cast<Level010_Things>())
            thing.SetTargetPos(posObj);
    }

    /// <summary>Things lie in the order of the steps; the later ones on top.</summary>
    public void SetSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            ((Level010_Things)Actions[i]).SetLayer(i);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSortingOrder();
    }

    /// <summary>The face beams; then the desk lamp clicks on over the tidy desk, with a sparkle, the school bag zips shut, and its owner pulls up its chair and beams at it.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
        CallAfter(LampPause, SwitchTheLampOn);
    }

    private void SwitchTheLampOn()
    {
        Sfx.Play(SoundType.Switch_037);
        lampLight.Opacity = 0;
        lampLight.SetActive(true);
        lampLight.FadeTo(1, LampFade);
        lampSparkle.Play();
        capy.ComesIn(new Vector2(ComeIn, 0), ComeInSeconds).OnComplete(capyFace.BeamForGood);
        chair.ComesIn(new Vector2(ComeIn, 0), ComeInSeconds);
        ZipThePackShut();
    }

    /// <summary>The pull runs along the bag's zip over its top, the open mouth closes behind it, and the bag gives a little hop.</summary>
    private void ZipThePackShut()
    {
        var pull = pack["pack-pull"].Transform;
        var rest = pack.Transform.LocalScale;
        Sfx.Play(SoundType.ClothMove_012);
        Tween.Sequence()
            .Append(pull.MoveLocalTo(pack["pack-top"].Transform.LocalPoint, ZipSeconds / 2))
            .AppendCall(() => pack["pack-mouth"].SetActive(false))
            .AppendCall(() => pack["pack-seam"].SetActive(true))
            .Append(pull.MoveLocalTo(pack["pack-end"].Transform.LocalPoint, ZipSeconds / 2))
            .Append(pack.Transform.ScaleTo(rest * PackHop, HopSeconds))
            .Append(pack.Transform.ScaleTo(rest, HopSeconds));
    }
}
