namespace Shipshape.Game.Levels;

/// <summary>
/// The grill basket. Filled with the spiced pieces it shows the fish as one side; on the hot grill the side lying
/// down cooks out of sight, and a press turns the fish over. The side below tells how it goes: it sizzles as it
/// browns, and once it is golden the basket trembles hard and twinkles, asking to be turned. Each side has so long
/// before it burns, and a press that turns it stops the clock. Both golden, it stops cooking, hops and twinkles to be
/// lifted off, and a press anywhere on it takes it. A burnt side loses the dish at the next turn.
/// </summary>
public sealed class Kitchen_004_Grill : Kitchen_004_Item_DragObject
{
    public const int Raw = 0, Half = 1, Done = 2, Burnt = 3;

    /// <summary>How long a side grills before it burns, and from how much left it is half done, golden, or ready to come off.</summary>
    public const float Seconds = 20, HalfFrom = 15, DoneFrom = 10, ReadyBelow = 5;

    /// <summary>With so little left on the side below, the cook frets: it is about to burn.</summary>
    public const float WorriedBelow = 2.5f;

    private const float Reach = 2;
    private const float TurnTime = 0.2f;
    private const float ShakeSeconds = 6;
    private const float LossDelay = 0.5f;
    private const float BoardSlide = 0.5f;
    private const string Harder = "Harder", Lighter = "Lighter";

    public Node items_Fish_Grill = null!;
    public Node grill_1 = null!;
    public Kitchen_004_Electric_Grill electric_Grill = null!;
    public Node cutting_Board = null!;

    public Node face_Up = null!, face_Down = null!;
    public Particles potatoEffect = null!;

    /// <summary>The twinkle over the basket: the side below is golden (turn it), or both are (lift it off).</summary>
    public Particles readyTwinkle = null!;
    public bool isGrill, isOn, isFaceUpDown, isOver;
    public int indexFaceUp, indexFaceDown;
    public Routine? countdownRoutineFaceUp, countdownRoutineFaceDown;
    public float secondsFaceUp = Seconds, secondsFaceDown = Seconds;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld && Takes() ? electric_Grill.electric_Grill.Point : null;

    protected override float CueRadius => Reach;

    /// <summary>Both sides are golden.</summary>
    public bool IsGrilled => secondsFaceUp < ReadyBelow && secondsFaceDown < ReadyBelow;

    private bool Takes() => IsConditionSharper() && !isGrill;

    public bool IsConditionSharper() => Near(electric_Grill.electric_Grill.Point, Reach);

    // The pieces ride in the basket with colliders of their own; the basket's is its own.
    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Require<Collider>();
        col2D.Enabled = false;
    }

    /// <summary>The pieces are in: the basket shows the fish as one, and can be carried to the grill.</summary>
    public void ShowItems_Fish_Grill_1()
    {
        items_Fish_Grill.SetActive(false);
        ShowState(face_Up, indexFaceUp);
        face_Up.SetActive(true);
        OnOffCol2D(true);
    }

    public void HiddenFaceUpDown()
    {
        face_Up.SetActive(false);
        face_Down.SetActive(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isOn)
        {
            if (electric_Grill.isOn)
                CheckScale();
            else
                RefuseUntilSwitchedOn();
            return;
        }
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (!IsGrilled)
            return;
        Fish.MoveObj(cutting_Board.Transform, cutting_Board.Point with { X = Kitchen_004.AwayX }, BoardSlide);
        Fish.MoveObj_Action_2();
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!isOn)
            base.OnDrag(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (isOn || !IsReleaseOfHolder(e))
            return;
        if (!Takes())
        {
            base.OnPointerUp(e);
            return;
        }
        PlacedSound();
        OnMet(electric_Grill.electric_Grill.Point, () =>
        {
            OnOffCol2D(true);
            if (electric_Grill.isOn)
                CookedFish();
        });
        (isGrill, isOn) = (true, true);
        ClearCurrentDrag();
    }

    /// <summary>On a cold grill a press can do nothing: the basket wobbles, and the switch hops to show what comes first.</summary>
    private void RefuseUntilSwitchedOn()
    {
        TurnCue.Wobble(Transform);
        TurnCue.Hop(electric_Grill.Transform);
        Fish.ShowEmoji(false);
    }

    /// <summary>
    /// Turns the fish over: the basket closes to a line and opens on the other side. Nothing cooks while it turns, so
    /// a press made in time never ends in a burn.
    /// </summary>
    public void CheckScale()
    {
        countdownRoutineFaceUp?.Stop();
        countdownRoutineFaceDown?.Stop();
        readyTwinkle.Stop();
        KillShakes();
        OnOffCol2D(false);
        float width = Transform.LocalScale.X;
        Tween.Value(width, 0, TurnTime, x => Transform.LocalScale = Transform.LocalScale with { X = x })
            .WithLoops(2, yoyo: true)
            .OnLoop(() => ShowFaces(Transform.LocalScale.X == 0 ? !isFaceUpDown : isFaceUpDown))
            .OnComplete(() =>
            {
                isFaceUpDown = !isFaceUpDown;
                if (!isOver)
                    OnOffCol2D(true);
                CookedFish();
            });
        CheckShake();
    }

    /// <summary>The side now on the grill cooks; the side on top keeps the look it reached.</summary>
    public void CookedFish()
    {
        potatoEffect.Stop();
        CheckShake();
        ShowFaces(isFaceUpDown);
        if (isFaceUpDown)
        {
            countdownRoutineFaceDown?.Stop();
            countdownRoutineFaceUp = Countdown(countdownRoutineFaceUp, up: true);
            ShowState(face_Down, indexFaceDown);
        }
        else
        {
            countdownRoutineFaceUp?.Stop();
            countdownRoutineFaceDown = Countdown(countdownRoutineFaceDown, up: false);
            ShowState(face_Up, indexFaceUp);
        }
        if (isOver)
        {
            CheckOver();
            return;
        }
        if (indexFaceUp == Done || indexFaceDown == Done)
            potatoEffect.Play();
        CheckDone();
    }

    /// <summary>Trembles on the grill, harder once a side is nearly ready.</summary>
    private void CheckShake()
    {
        if (isOver)
            return;
        bool hard = secondsFaceUp < ReadyBelow || secondsFaceDown < ReadyBelow;
        Transform.Shake(new Vector2(hard ? 0.1f : 0.05f), ShakeSeconds, perSecond: hard ? 5 : 2, randomness: 45)
            .WithLoops(Tween.Forever, yoyo: true)
            .WithId(hard ? Harder : Lighter);
    }

    /// <summary>Stops the trembling, and settles the basket on the grill again.</summary>
    private void KillShakes()
    {
        Tween.KillAll(Harder);
        Tween.KillAll(Lighter);
        if (isOn)
            Transform.Point = electric_Grill.electric_Grill.Point;
    }

    private Routine? Countdown(Routine? running, bool up)
    {
        running?.Stop();
        return isOver ? null : StartRoutine(Cooking(up));
    }

    private IEnumerable<Wait> Cooking(bool up)
    {
        yield return Wait.NextFrame;
        while (true)
        {
            float left = up ? secondsFaceUp -= Time.Delta : secondsFaceDown -= Time.Delta;
            if (left <= 0)
            {
                electric_Grill.ShowFireSmoke(Kitchen_004_Electric_Grill.BurntSmoke);
                isOver = true;
                readyTwinkle.Stop();
                KillShakes();
                SetIndex(up, Burnt);
                Fish.ShowEmoji(false);
                yield break;
            }
            if (left >= ReadyBelow)
                SetIndex(up, left >= HalfFrom ? Raw : left >= DoneFrom ? Half : Done);
            if (ShowsBelow(left))
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// What the side lying on the grill shows from above as it cooks: a sizzle once it browns, and once it is golden a
    /// hard tremble and a twinkle that ask for a turn. With the other side golden already, the fish is done at once.
    /// Whether cooking has ended.
    /// </summary>
    private bool ShowsBelow(float left)
    {
        if (left < DoneFrom && !potatoEffect.IsEmitting)
            potatoEffect.Play();
        if (left < WorriedBelow && left + Time.Delta >= WorriedBelow)
            Fish.ShowEmoji(false);
        if (left >= ReadyBelow || readyTwinkle.IsEmitting)
            return false;
        if (IsGrilled)
        {
            CheckDone();
            return true;
        }
        readyTwinkle.Play();
        KillShakes();
        CheckShake();
        return false;
    }

    private void SetIndex(bool up, int state)
    {
        if (up)
            ShowState(face_Up, indexFaceUp = state);
        else
            ShowState(face_Down, indexFaceDown = state);
    }

    /// <summary>A side has burnt: the turn has shown it, and the dish is lost.</summary>
    private void CheckOver()
    {
        if (secondsFaceUp > 0 && secondsFaceDown > 0)
            return;
        KillShakes();
        OnOffCol2D(false);
        Sfx.Stop(SoundType.Kitchen_005_StoveWorking);
        CallAfter(LossDelay, GameManager.Instance.OnDefeat, realTime: true);
    }

    /// <summary>
    /// Both sides golden: it stops cooking and may come off at once, whichever side is up; it hops and twinkles to be
    /// taken, and the cook beams.
    /// </summary>
    private void CheckDone()
    {
        if (!IsGrilled || !isOn)
            return;
        KillShakes();
        potatoEffect.Stop();
        countdownRoutineFaceUp?.Stop();
        countdownRoutineFaceDown?.Stop();
        isOn = false;
        readyTwinkle.Play();
        TurnCue.Hop(Transform);
        Fish.ShowEmoji(true);
    }

    /// <summary>Lifted off and let go, it goes home with its lid open, and the grill can be switched off.</summary>
    protected override void SetOrderInLayerItem()
    {
        if (!isGrill)
            return;
        OnOffCol2D(false);
        readyTwinkle.Stop();
        grill_1.SetActive(false);
        spriteRenderer!.Enabled = true;
        electric_Grill.SetIndexerLight();
        if (ActionCount == 0)
            ActionCompleted();
    }

    private void ShowFaces(bool downShown)
    {
        face_Up.SetActive(!downShown);
        face_Down.SetActive(downShown);
    }

    private static void ShowState(Node face, int state)
    {
        for (int i = 0; i < face.Children.Count; i++)
            face.Children[i].SetActive(i == state);
    }
}

/// <summary>The electric grill and its switch: on, it glows and smokes; after the grilled basket comes off, off for good.</summary>
public sealed class Kitchen_004_Electric_Grill : BaseBehaviour, IPressHandler
{
    public const int NoSmoke = -1, CookingSmoke = 0, BurntSmoke = 1;

    private const float TurnTime = 0.2f;
    private const float OnAngle = -45;

    public Kitchen_004 kitchen_004 = null!;

    /// <summary>The grill itself, where the basket goes.</summary>
    public Node electric_Grill = null!;
    public Node fx_Electric_Grill = null!;
    public Particles fireSmoke_1 = null!, fireSmoke_2 = null!;
    public Node red_Light = null!, green_Light = null!;
    public Kitchen_004_Salt salt = null!;
    public Kitchen_004_Spring_Onion_1 spring_Onion_1 = null!;
    public Kitchen_004_Grill grill = null!;
    public Collider col2D = null!;
    public int indexerLight = 1;
    public bool isOn, isStartCountdown;

    /// <summary>The fish is off: the switch may turn the grill off.</summary>
    public void SetIndexerLight()
    {
        indexerLight = 0;
        col2D.Enabled = true;
    }

    public void ShowFireSmoke(int index)
    {
        Emit(fireSmoke_1, index == CookingSmoke);
        Emit(fireSmoke_2, index == BurntSmoke);
    }

    public void OnPointerDown(PointerEvent e)
    {
        Sfx.Play(SoundType.Kitchen_005_StoveTurnOn);
        CheckLight(indexerLight);
        salt.OnOffCol2D(false);
        spring_Onion_1.OnOffCol2D(false);
        if (!isStartCountdown)
        {
            ShowFireSmoke(CookingSmoke);
            if (grill.isGrill && grill.IsConditionSharper())
                grill.CookedFish();
            Sfx.LoopUnlessPlaying(SoundType.Kitchen_005_StoveWorking);
            isStartCountdown = true;
        }
        else
        {
            ShowFireSmoke(NoSmoke);
            Sfx.Stop(SoundType.Kitchen_005_StoveWorking);
            kitchen_004.MoveAction_1AndElectric_Grill();
        }
        col2D.Enabled = false;
    }

    private void CheckLight(int light)
    {
        red_Light.SetActive(light == 0);
        green_Light.SetActive(light == 1);
        fx_Electric_Grill.SetActive(light == 1);
        isOn = light != 0;
        Transform.RotateLocalTo(isOn ? OnAngle : 0, TurnTime);
    }

    private static void Emit(Particles smoke, bool on)
    {
        if (on)
            smoke.Play();
        else
            smoke.Stop();
    }
}
