namespace Shipshape.Game.Levels;

/// <summary>The four stick-on brows and lashes, tapped off the face one by one.</summary>
public sealed class Level008_RemoveBrowEyelash : BaseAction
{
    private const int Pieces = 4;

    public static Signal OnRemoveBrowEyelashCompleted = new();

    public float count;

    private Level008_MakeupRemover makeupRemover = null!;

    public void RemoveOne()
    {
        count++;
        if (count != Pieces)
            return;
        ActionCompleted();
        OnRemoveBrowEyelashCompleted.Raise();
        makeupRemover.Emoji.React(true);
    }

    /// <summary>Every piece still on her face wiggles, so that the player sees what is left to take off.</summary>
    public void PointOutThoseLeft()
    {
        if (IsActionCompleted())
            return;
        foreach (var piece in Node.Children)
            piece.Get<Level008_BrowEyelash>()?.Wiggle();
    }

    protected override void OnFirstFrame() => makeupRemover = (Level008_MakeupRemover)baseLevel;
}

/// <summary>Three pimples, each popped by the stick's tip.</summary>
public sealed class Level008_PimplePopping : HeldToolStep
{
    private const int Pimples = 3;

    public static Signal OnPimplePoppingComplete = new();

    public int count;

    public void Popping() => count++;

    public override bool CheckClean()
    {
        if (count != Pimples || IsActionCompleted())
            return false;
        ActionCompleted();
        ((Level008_MakeupRemover)baseLevel).Emoji.React(true);
        OnPimplePoppingComplete.Raise();
        return true;
    }

    protected override void LoadCondition() => Conditions = [After("FaceTowel")];
}

/// <summary>Three spots dabbed with the tube. They can be touched only once the pimples are gone.</summary>
public sealed class Level008_ApplyMedicine : HeldToolStep
{
    private const int Spots = 3;

    public static Signal OnApplyMedicineComplete = new();

    public List<Collider> cols = [];
    public int count;

    public void Apply() => count++;

    public override bool CheckClean()
    {
        if (count != Spots || IsActionCompleted())
            return false;
        ActionCompleted();
        ((Level008_MakeupRemover)baseLevel).Emoji.React(true);
        OnApplyMedicineComplete.Raise();
        return true;
    }

    protected override void LoadComponents() => cols = Node.AllBelow<Collider>(includeInactive: true);

    protected override void LoadCondition() => Conditions = [After("PimplePopping")];

    protected override void OnEnable() => Listen(Level008_PimplePopping.OnPimplePoppingComplete, OnPimplePoppingComplete);

    private void OnPimplePoppingComplete() => cols.ForEach(static col => col.Enabled = true);
}

/// <summary>The sheet mask, laid on the face.</summary>
public sealed class Level008_ApplyMask : HeldToolStep
{
    private Level008_MakeupRemover makeupRemover = null!;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        ((Level008_MakeupRemover)baseLevel).Emoji.React(true);
    }

    public bool IsNearFacePos(Vector2 position) => makeupRemover.IsNearFacePos(position);

    protected override void LoadCondition() => Conditions = [After("ApplyMedicine")];

    /// <summary>Every piece still on her face wiggles, so that the player sees what is left to take off.</summary>
    public void PointOutThoseLeft()
    {
        if (IsActionCompleted())
            return;
        foreach (var piece in Node.Children)
            piece.Get<Level008_BrowEyelash>()?.Wiggle();
    }

    protected override void OnFirstFrame() => makeupRemover = (Level008_MakeupRemover)baseLevel;
}

/// <summary>Two cucumber slices, one on each spot over the eyes.</summary>
public sealed class Level008_ApplyCucumber : HeldToolStep
{
    private const int Slices = 2;

    public static Signal OnApplyCucumberComplete = new();

    /// <summary>The spots still free.</summary>
    public List<Node> targets = [];

    public float threshold = 0.3f;
    public int count;

    /// <summary>The parent of the spots.</summary>
    public required Node t;

    private Level008_MakeupRemover makeupRemover = null!;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        LoadTargets();
    }

    /// <summary>The first free spot near enough, which is then no longer free.</summary>
    public Node? GetTarget(Transform slice)
    {
        var spot = targets.Find(target => target.Point.DistanceTo(slice.Point) < threshold);
        if (spot != null)
            targets.Remove(spot);
        return spot;
    }

    public void ApplyCucumber()
    {
        count++;
        if (count != Slices)
            return;
        ActionCompleted();
        ((Level008_MakeupRemover)baseLevel).Emoji.React(true);
        OnApplyCucumberComplete.Raise();
    }

    public bool IsNearFacePos(Vector2 position) => makeupRemover.IsNearFacePos(position);

    protected override void LoadCondition() => Conditions = [After("ApplyMask")];

    protected override void OnFirstFrame() => makeupRemover = (Level008_MakeupRemover)baseLevel;

    private void LoadTargets() => targets.AddRange(t.Children);
}
