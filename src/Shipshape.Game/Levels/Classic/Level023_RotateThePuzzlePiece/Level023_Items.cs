namespace Shipshape.Game.Levels;

/// <summary>The four round pictures. The fourth waits hidden until three are solved.</summary>
public sealed class Level023_Items : BaseBehaviour
{
    private const int Hidden = 3;

    /// <summary>How many pictures are solved, less one.</summary>
    public int indexGroup = -1;

    /// <summary>A picture is opening or closing: while it moves, no other is opened.</summary>
    public bool isBusy;

    /// <summary>The covered place of the fourth picture, shown while it waits and no picture is open over it.</summary>
    public required Node mystery;

    public List<Level023_Group> Groups { get; } = [];

    protected override void LoadComponents()
    {
        Groups.Clear();
        foreach (var child in Node.Children)
            Groups.Add(child.Require<Level023_Group>());
    }

    protected override void OnFirstFrame() => Groups[Hidden].Node.SetActive(false);

    /// <summary>One more picture solved; with the third, the fourth comes out.</summary>
    public void ShowGroup()
    {
        if (indexGroup > 2)
            return;
        indexGroup++;
        Groups[Hidden].Node.SetActive(indexGroup is 2 or 3);
        ShowCover();
    }

    /// <summary>The fourth picture's cover shows while it is still to come and no picture is open in the middle.</summary>
    public void ShowCover() => mystery.SetActive(indexGroup < 2 && !Groups.Exists(group => group.IsOpen));

    /// <summary>Every picture but one.</summary>
    public IEnumerable<Level023_Group> Others(Level023_Group group) => Groups.Where(other => other != group);
}
