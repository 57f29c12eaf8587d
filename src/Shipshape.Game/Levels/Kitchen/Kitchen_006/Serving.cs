namespace Shipshape.Game.Levels;

/// <summary>The golden fries on their tray, taken onto the plate, where they are heaped.</summary>
public sealed class Kitchen006_P5_Fries : Kitchen_006_DragObject
{
    public Kitchen006_P5_Plate plate = null!;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        plate.OnDecorFries();
        ShowSmallHeart();
        Fries.ShowEmoji(true);
        Node.SetActive(false);
    }

    protected override float CueRadius => 1.4f;

    // Locked at the accepted drop: fries taken again during the snap would be hidden in the hand.
    protected override void DoActionIfConditionMet()
    {
        Lock();
        base.DoActionIfConditionMet();
    }
}

/// <summary>The serving plate, which shows the heaped fries once they are on it, and the salt over them.</summary>
public sealed class Kitchen006_P5_Plate : BaseBehaviour
{
    public Node salt = null!;
    public Node decorFries = null!;

    public void OnDecorFries() => decorFries.SetActive(true);

    public void OnUseSalt() => salt.SetActive(true);
}

/// <summary>The little bowl, which fills with chili sauce.</summary>
public sealed class Kitchen006_P5_Bowl : BaseBehaviour
{
    private const float FillTime = 1;

    public Node sauce = null!;

    public void OnAddSauce() => sauce.FadeTo(1, FillTime);
}

/// <summary>
/// A bottle or shaker tipped over something while held: its spout works what it passes over. It always goes back when
/// let go, and the release after its work counts it.
/// </summary>
public abstract class Kitchen006_P5_Pourer : Kitchen_006_DragObject
{
    private const float Tipped = 120;

    /// <summary>Whether it has done its work, so that the next release counts it.</summary>
    protected abstract bool HasPoured { get; }

    public abstract SoundType GetSoundType();

    public abstract void OnSpoutEnter(Collider other);

    public abstract void OnSpoutExit(Collider other);

    protected override float InUseAngle() => Tipped;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void DoActionIfConditionNotMet()
    {
        Sfx.Stop(GetSoundType());
        sequence = Tween.Sequence()
            .Join(Transform.RotateLocalTo(startRotation, TweenTime))
            .Join(Transform.MoveTo(startPosition, TweenTime))
            .OnComplete(() =>
            {
                if (HasPoured && !IsActionCompleted())
                {
                    ActionCompleted();
                    Fries.ShowEmoji(true);
                }
            });
        SetOrderInLayer(sortingOrder);
    }
}

/// <summary>Where a pourer's spout is: it tells its pourer what it passes over.</summary>
public sealed class Kitchen006_Spout : BaseBehaviour
{
    public Kitchen006_P5_Pourer pourer = null!;

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other) => pourer.OnSpoutEnter(other);

    protected override void OnTriggerExit(Collider other) => pourer.OnSpoutExit(other);
}

/// <summary>The salt shaker: tipped over the heaped fries it salts them, with a glittering fall, as often as it passes.</summary>
public sealed class Kitchen006_P5_Salt : Kitchen006_P5_Pourer
{
    public Particles particle = null!;
    public bool completeAddSalt;

    protected override bool HasPoured => completeAddSalt;

    public override SoundType GetSoundType() => SoundType.Kitchen_005_FairyDust;

    public override void OnSpoutEnter(Collider other)
    {
        if (other.Name != "decor-fries" || IsActionCompleted() || particle.IsEmitting)
            return;
        if (other.Node.GetAbove<Kitchen006_P5_Plate>() is not { } plate)
            return;
        particle.Play();
        Sfx.Loop(GetSoundType());
        if (!completeAddSalt)
            plate.OnUseSalt();
        completeAddSalt = true;
    }

    public override void OnSpoutExit(Collider other)
    {
        particle.Stop();
        Sfx.Stop(GetSoundType());
    }
}

/// <summary>The chili sauce: tipped over the little bowl it fills it, once.</summary>
public sealed class Kitchen006_P5_ChiliSauce : Kitchen006_P5_Pourer
{
    public bool completeAddSauce;

    protected override bool HasPoured => completeAddSauce;

    public override SoundType GetSoundType() => SoundType.Kitchen_006_Sauce;

    public override void OnSpoutEnter(Collider other)
    {
        if (other.Name != "bowl" || IsActionCompleted() || completeAddSauce)
            return;
        if (other.Node.Get<Kitchen006_P5_Bowl>() is not { } bowl)
            return;
        Sfx.Play(GetSoundType());
        bowl.OnAddSauce();
        completeAddSauce = true;
    }

    public override void OnSpoutExit(Collider other) => Sfx.Stop(GetSoundType());
}

/// <summary>The serving: done when the fries are plated, salted and the sauce poured, in any order. Then the table is cleared around the dish.</summary>
public sealed class Kitchen_006_P5 : BaseAction
{
    // The table is cleared well before the photo is taken, so that the dish is what it shows.
    private const float ClearWait = 0.3f, ClearTime = 0.8f;
    private const float BowlSettles = -0.4f, TrayAway = -12, BottlesAway = 9;

    public Kitchen006_P5_Salt salt = null!;
    public Kitchen006_P5_ChiliSauce chiliSauce = null!;
    public Kitchen006_P5_Fries p5Fries = null!;
    public Node p5Bowl = null!;
    public Node p5Tray = null!;

    /// <summary>Where the cook stands beside the dish once the table is cleared.</summary>
    public Node cookServes = null!;

    private Kitchen_006 Fries => (Kitchen_006)baseLevel;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, () =>
    {
        if (IsActionCompleted() || !salt.IsActionCompleted() || !chiliSauce.IsActionCompleted() || !p5Fries.IsActionCompleted())
            return;
        ActionCompleted();
        StartRoutine(DoMoveItems());
    });

    private IEnumerable<Wait> DoMoveItems()
    {
        yield return Wait.Seconds(ClearWait);
        p5Bowl.Transform.MoveLocalYTo(BowlSettles, ClearTime);
        p5Tray.Transform.MoveLocalYTo(TrayAway, ClearTime);
        salt.Transform.MoveLocalXTo(BottlesAway, ClearTime);
        chiliSauce.Transform.MoveLocalXTo(BottlesAway, ClearTime);
        Fries.CookStepsUp(cookServes.Point);
    }
}
