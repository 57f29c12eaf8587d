namespace Shipshape.Game.Levels;

/// <summary>
/// The scraper, which does most of the work on the plate. Let go on the fruit-topped scoops, it chops them in. Rubbed
/// over the milk, it works the mass smooth until it lies in strips. Let go at the foot of the next line, it cuts
/// along it. Drawn up a strip from its foot, it scrapes the strip into a roll, following the finger only upwards.
/// It is held by its working edge, so that the edge is where the fingertip is: the sheet, a line's foot or a strip's
/// foot is reached by putting the finger on it.
/// </summary>
public sealed class Kitchen_007_Knife : Kitchen_007_Base_DragObject
{
    /// <summary>Half the cold sheet's size: a rub or a drop anywhere over it works the sheet.</summary>
    private static readonly Vector2 SheetHalf = new(2.52f, 1.8f);

    private const float CutReach = 2;

    /// <summary>How near the foot of its strip the edge starts a scrape: the strip's lower end, from side to side.</summary>
    private const float ScrapeReach = 0.5f;
    private const int Cuts = 5, Rolls = 6;

    /// <summary>How far below the blade the roll gathers as it is scraped up.</summary>
    private const float RollTrail = 0.6f;

    private const float TurnTime = 0.2f;

    /// <summary>The blade's angle while it chops and mixes, while it cuts, and while it scrapes.</summary>
    private const float Chopping = 180, Cutting = -90, Scraping = 180;

    public Kitchen_007_Ani_Knife ani_Knife = null!;
    public Node ice_Cream_Tray = null!;
    public bool isCut1, isCut2, isCut3, isCut4;
    public Vector2 spoonPosition;
    public Vector2 mouseDownPosition;
    public float pos_A, pos_B;
    public bool isDrag;
    public float dragSpeed = 1;

    /// <summary>Whether the scraper is still snapping onto the foot of its strip, when the finger's moves do not count yet.</summary>
    private bool isSnapping;

    private Kitchen_007_Item_Ice_Cream_Tray Tray => Kitchen.Item_Ice_Cream_Tray();

    public static Vector2 GetWorldPoint(PointerEvent e) => e.WorldPoint;

    /// <summary>Turns the blade the way its job of the moment wants it.</summary>
    public void SetRotate()
    {
        float angle = !isCut2 ? Chopping : Tray.IndexerChildPos_Knife_1_2 != Cuts ? Cutting : Scraping;
        Transform.RotateTo(angle, TurnTime);
    }

    /// <summary>Home, and upright again.</summary>
    public void MoveDoActionIfConditionNotMet()
    {
        DoActionIfConditionNotMet();
        Transform.RotateTo(0, TurnTime);
    }

    public bool IsConditionIce_Cream_Tray()
    {
        var off = Transform.Point - ice_Cream_Tray.Point;
        return Math.Abs(off.X) <= SheetHalf.X && Math.Abs(off.Y) <= SheetHalf.Y;
    }

    public bool IsConditionItem_Ice_Cream_Tray() => Tray.ChildActivePos_Item();

    public bool IsConditionItem_Ice_Cream_Tray_1() => Tray.ChildActiveItem_3();

    public bool IsConditionChildPos_Knife_1() =>
        Tray.IndexerChildPos_Knife_1_2 <= Cuts - 1 && Transform.Point.DistanceTo(Tray.ChildPos_Knife_1().Point) <= CutReach;

    public bool IsConditionChildPos_Knife_3()
    {
        var tray = Tray;
        if (tray.IndexerChildPos_Knife_1_2 < Cuts || tray.IndexerChildPos_Knife_3 > Rolls - 1 || tray.ChildItem_Roll_1().IsActiveSelf)
            return false;
        return Transform.Point.DistanceTo(tray.ChildPos_Knife_3().Point) <= ScrapeReach;
    }

    public void ResetKnife() => isCut1 = isCut2 = isCut3 = isCut4 = false;

    public void SetIsCut1(bool value) => isCut1 = value;

    public void SetIsCut2(bool value) => isCut2 = value;

    public void SetIsCut3(bool value) => isCut3 = value;

    public void SetIsCut4(bool value) => isCut4 = value;

    protected override HoldStyle Style => base.Style with { Upright = false, FromFinger = Vector2.Zero };

    protected override bool OffRotateZero() => !isCut3;

    protected override Vector2? Meeting()
    {
        if (isCut4)
            return null;
        if (!isCut1)
            return IsConditionIce_Cream_Tray() && IsConditionItem_Ice_Cream_Tray() ? ice_Cream_Tray.Point : null;
        return isCut3 && IsConditionChildPos_Knife_1() ? Tray.ChildPos_Knife_1().Point : null;
    }

    protected override float CueRadius => 0.7f;

    /// <summary>First-press work of the knife. During a scrape a press only takes up the scrape where it stands.</summary>
    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        spoonPosition = Transform.Point;
        mouseDownPosition = GetWorldPoint(e);
        pos_A = pos_B = mouseDownPosition.Y;
        if (isCut4)
        {
            hold.Grab(e);
            return;
        }
        base.OnPointerDown(e);
        SetRotate();
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (Time.Scale == 0 || !hold.IsHolder(e))
            return;
        if (isCut4)
        {
            ScrapeStep(GetWorldPoint(e).Y);
            return;
        }
        if (IsConditionChildPos_Knife_3())
        {
            ScrapeStart(GetWorldPoint(e));
            return;
        }
        SetOrderInLayer(MaxSortingOrder());
        base.OnDrag(e);
        if (isCut1 && !isCut2 && IsConditionIce_Cream_Tray() && IsConditionItem_Ice_Cream_Tray_1())
        {
            Sfx.LoopUnlessPlaying(SoundType.Dough_Rolling_003);
            Tray.HiddenItem_3_And_Item_2_1(MixingDone);
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!hold.IsHolder(e))
            return;
        Sfx.Stop(SoundType.Dough_Rolling_003);
        Sfx.Stop(SoundType.Kitchen_007_Scraping);
        if (isCut4)
        {
            LetGo();
            return;
        }
        if (!isCut1 && IsConditionIce_Cream_Tray() && IsConditionItem_Ice_Cream_Tray())
        {
            OnMet(ice_Cream_Tray.Point, Chop);
            isCut1 = true;
            Sfx.PlayUnlessPlaying(SoundType.Place_001);
        }
        else if (isCut3 && IsConditionChildPos_Knife_1())
        {
            LineCut();
        }
        else
        {
            // On the scoops before all the fruit is on them.
            if (!isCut1 && IsConditionIce_Cream_Tray())
                Kitchen.Fret();
            MoveDoActionIfConditionNotMet();
            Sfx.PlayUnlessPlaying(SoundType.Place_001);
        }
        LetGo();
    }

    /// <summary>Once it is home after the mixing, the strips may be cut.</summary>
    protected override void ActionObj()
    {
        if (isCut2)
            isCut3 = true;
    }

    private void LetGo()
    {
        ClearCurrentDrag();
        pos_A = pos_B = mouseDownPosition.Y;
    }

    private void Chop()
    {
        Kitchen.ShowEmoji(true);
        ani_Knife.Node.SetActive(true);
        Node.SetActive(false);
        Tray.ShowItem_2();
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_007_Chopping);
    }

    private void MixingDone()
    {
        Kitchen.ShowEmoji(true);
        Tray.Freeze();
        isCut2 = true;
        Sfx.Stop(SoundType.Dough_Rolling_003);
    }

    /// <summary>Down to the foot of the current line, then a stroke along it; after the fifth, home with a smile.</summary>
    private void LineCut()
    {
        var tray = Tray;
        int line = tray.IndexerChildPos_Knife_1_2;
        OnMet(tray.ChildPos_Knife_1().Point, () =>
        {
            Sfx.Play(SoundType.Cut_Pizza_003);
            OnMet(tray.pos_Knife_2.Children[line].Point, () =>
            {
                tray.ShowCut(line);
                Transform.Point = tray.pos_Knife_1.Children[line].Point;
                tray.SetIndexerChildPos_Knife_1_2();
                OnOffCol2D(true);
                if (tray.IndexerChildPos_Knife_1_2 != Cuts)
                    return;
                MoveDoActionIfConditionNotMet();
                Kitchen.ShowEmoji(true);
                tray.CueScrape(true);
            });
        });
    }

    /// <summary>
    /// The scrape takes over from the drag where the finger is now: from here the scraper goes up as far as the finger
    /// does, so the edge stays under the fingertip and the roll is done when the finger has gone up the strip.
    /// </summary>
    private void ScrapeStart(Vector2 finger)
    {
        var tray = Tray;
        var roll = tray.ChildItem_Roll();
        spoonPosition = Transform.Point;
        mouseDownPosition = finger;
        pos_A = pos_B = mouseDownPosition.Y;
        isCut4 = isDrag = isSnapping = true;
        tray.CueScrape(false);
        OnMet(tray.ChildPos_Knife_3().Point, () =>
        {
            isSnapping = false;
            SetOrderInLayer(0);
            roll.SetActive(true);
            tray.ShowRolling(tray.ChildPos_Knife_3().Point.Y - RollTrail, RollTrail);
            Sfx.LoopUnlessPlaying(SoundType.Kitchen_007_Scraping);
        });
        OnOffCol2D(true);
    }

    /// <summary>The scraper follows the finger upwards only; a move down holds it until the finger is back as high.</summary>
    private void ScrapeStep(float y)
    {
        if (isSnapping)
            return;
        pos_A = y;
        if (y < pos_B)
        {
            isDrag = false;
            return;
        }
        pos_B = y;
        isDrag = true;
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_007_Scraping);
        var tray = Tray;
        float knifeY = spoonPosition.Y + (y - mouseDownPosition.Y) * dragSpeed;
        Transform.Point = new(Transform.Point.X, knifeY);
        if (knifeY < tray.ChildPos_Knife_4().Point.Y)
        {
            tray.ShowRolling(knifeY - RollTrail, RollTrail);
            return;
        }
        SetOrderInLayer(MaxSortingOrder());
        tray.FinishRoll();
        Sfx.Stop(SoundType.Kitchen_007_Scraping);
        isCut4 = false;
        if (tray.IndexerChildPos_Knife_3 == Rolls)
            Kitchen.ShowEmoji(true);
    }
}

/// <summary>The two scrapers that chop the fruit into the scoops; their clip hands the work back to the scraper.</summary>
public sealed class Kitchen_007_Ani_Knife : BaseBehaviour
{
    public Kitchen_007_Knife knife = null!;

    public void _EndAni()
    {
        Sfx.Stop(SoundType.Kitchen_007_Chopping);
        Node.SetActive(false);
        knife.Node.SetActive(true);
        knife.MoveDoActionIfConditionNotMet();
    }
}
