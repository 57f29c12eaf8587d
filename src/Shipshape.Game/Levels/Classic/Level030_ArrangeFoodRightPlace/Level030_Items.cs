namespace Shipshape.Game.Levels;

/// <summary>A piece of food that belongs on its own spot of a dish.</summary>
public class Level030_Item : ScatterItem
{
}

/// <summary>A piece of food taken anywhere on its dish, which then glides to its spot.</summary>
public class Level030_Item_Group : AreaGroupItem
{
}

/// <summary>A piece for the grill: the first one laid on the bars lights the smoke.</summary>
public sealed class Level030_Item_Group_Grill : Level030_Item_Group
{
    public required Node smoke;
    public required Node vFXSparseSmoke;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        if (!smoke.IsActiveSelf)
        {
            smoke.SetActive(true);
            vFXSparseSmoke.SetActive(true);
        }
    }
}

/// <summary>
/// The radish, which sits on the tomato: before the tomato is down, it is turned away. Let go on the plate, it goes back
/// to where it was taken from, since lying there it would look served though it is not; anywhere else it stays.
/// </summary>
public sealed class Level030_Item_Radish_Group : Level030_Item_Group
{
    protected override void LoadCondition() => Conditions = [After("Tomato")];

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (canDrag && CanAction())
        {
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
        SetOrderInLayer(sortingOrder);
        if (IsCondition())
        {
            ((Level030_ArrangeFoodRightPlace)baseLevel).Refuse();
            GoBack();
        }
        ClearCurrentDrag();
    }
}

/// <summary>A dumpling for the dipping tray: it goes into whichever hollow is free.</summary>
public sealed class Level030_Item_Group_Cham : SlotGroupItem
{
}
