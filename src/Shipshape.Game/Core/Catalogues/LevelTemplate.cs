namespace Shipshape.Game;

/// <summary>How to put a level together: which sheet it is drawn on, and what behaviour goes on which of its names.</summary>
public abstract class LevelTemplate
{
    /// <summary>The sheets that it is built from, the main one first.</summary>
    public abstract string[] SheetNames { get; }

    /// <summary>Builds a fresh level in the current scope and shows it.</summary>
    public BaseLevel Instantiate(string levelName) => Instantiate(levelName, Art.Sheets.Load(SheetNames[0]));

    /// <summary>Builds a fresh level on a main sheet already loaded, such as an edited copy of its own.</summary>
    public abstract BaseLevel Instantiate(string levelName, Sheet sheet);
}

public abstract class LevelTemplate<TLevel>(params string[] sheetNames) : LevelTemplate where TLevel : BaseLevel, new()
{
    private TLevel? level;

    public override string[] SheetNames => sheetNames;

    /// <summary>The controller of the level being built.</summary>
    protected TLevel Level => level ?? throw new InvalidOperationException("No level is being built.");

    public override BaseLevel Instantiate(string levelName, Sheet sheet)
    {
        sheet.Root.Name = levelName;
        level = sheet.Root.Add<TLevel>();
        try
        {
            Build(sheet);
            Wire(sheet.Root);
            BaseBehaviour.SyncTree(sheet.Root);
            Tune(sheet);
            sheet.Root.SetActive(true);
            return level;
        }
        finally
        {
            level = null;
        }
    }

    /// <summary>Attaches behaviour to the sheet's names. No hook runs until the whole level stands.</summary>
    protected abstract void Build(Sheet sheet);

    /// <summary>Overrides what the components have set for themselves, just before the level is shown.</summary>
    protected virtual void Tune(Sheet sheet) { }

    /// <summary>Attaches a step and lists it in the level's actions.</summary>
    protected T AddStep<T>(Node node, T step) where T : BaseAction
    {
        Level.Actions.Add(step);
        return node.Add(step);
    }

    protected T AddStep<T>(Node node) where T : BaseAction, new() => AddStep(node, new T());

    /// <summary>Adds another of the level's sheets, such as a later stage, under the level's root.</summary>
    protected Sheet AddSheet(string name, bool active = true)
    {
        var sheet = Art.Sheets.Load(name, Level.Node);
        sheet.Root.SetActive(active);
        return sheet;
    }

    /// <summary>Tells every step its level, and gives a collider to whatever takes presses and has none.</summary>
    private void Wire(Node root)
    {
        foreach (var step in root.AllBelow<BaseAction>(includeInactive: true))
            step.baseLevel = Level;
        foreach (var node in root.Tree(includeInactive: true))
        {
            bool takesPresses = node.Get<IPressHandler>() != null || node.Get<IDragHandler>() != null;
            if (takesPresses && node.GetBelow<Collider>(includeInactive: true) is null)
                node.Touchable();
        }
    }
}
