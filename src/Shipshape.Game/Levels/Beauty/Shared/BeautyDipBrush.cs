namespace Shipshape.Game.Levels;

/// <summary>
/// A brush or swab that must first take its colour or cream: the first press in its turn dips it into its pot instead
/// of lifting it, and once back with the colour on its tip it paints.
/// </summary>
public abstract class BeautyDipBrush : BeautyBrush
{
    private const float ToPan = 0.35f;
    private const float Dab = 0.12f;
    private const int Dabs = 2;

    /// <summary>Where the brush dabs into its colour.</summary>
    public required Node pan;

    /// <summary>The colour on the brush's tip, shown once it has dipped.</summary>
    public required Node colour;

    public bool playAnimation;

    private bool dipping;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        colour.SetActive(false);
    }

    protected override bool CanPickUp()
    {
        if (dipping)
            return false;
        if (playAnimation || !CanAction())
            return true;
        Dip();
        return false;
    }

    private void Dip()
    {
        dipping = true;
        Sfx.Play(SoundType.Pick);
        var home = Transform.Point;
        var sequence = Tween.Sequence().Append(Transform.MoveTo(pan.Point, ToPan));
        for (int i = 0; i < Dabs; i++)
            sequence.Append(Transform.MoveTo(pan.Point + new Vector2(0, 0.15f), Dab)).Append(Transform.MoveTo(pan.Point, Dab));
        sequence.AppendCall(() => colour.SetActive(true)).Append(Transform.MoveTo(home, ToPan)).OnComplete(() =>
        {
            dipping = false;
            playAnimation = true;
        });
    }
}
