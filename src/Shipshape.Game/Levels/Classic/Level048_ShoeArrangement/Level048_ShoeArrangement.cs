namespace Shipshape.Game.Levels;

/// <summary>
/// The hallway's shoe cabinet: nine pairs of shoes lie strewn over the floor, and the cabinet's three compartments open
/// one at a time. Each shoe goes into a print of its own side, left or right; once every pair of the open compartment
/// stands in prints of the same number, its glass doors slide shut and the next compartment opens. After the third,
/// the carpet rolls in and Biscuit the dachshund, who has watched every shoe, is delighted.
/// </summary>
public sealed class Level048_ShoeArrangement : BaseLevel
{
    private const float LeastTilt = 15;
    private const float MostTilt = 45;
    private const float CarpetSeconds = 0.5f;
    private const float HopHeight = 1.2f;
    private const float HopSeconds = 0.6f;
    private const float ToysSeconds = 0.4f;

    /// <summary>The floor's pairs lie on a grid of so many by so many spots; how far a pair may stray from its spot, and how far apart a pair's two shoes lie.</summary>
    private const int GridSide = 3;
    private const float SpotGive = 0.06f;
    private const float PairGap = 0.92f;

    public Node carpet = null!;

    /// <summary>The toys that fill Biscuit's basket once she has left it.</summary>
    public Node basketToys = null!;

    /// <summary>Biscuit, who hops out of her basket onto the new carpet, and the spot on it where she lands.</summary>
    public Node dog = null!, dogSpot = null!;

    /// <summary>Scatter markers: x between the first two, y between the last two.</summary>
    public Node pos1_Random = null!, pos2_Random = null!, pos3_Random = null!, pos4_Random = null!;

    public Emoji emoji = null!;

    /// <summary>Biscuit's face, beaming at each pair that matches and fretting at a shoe that must wait.</summary>
    public Animator watcher = null!;

    /// <summary>The compartments in the order they open.</summary>
    public List<Level048_Drawers> drawers = [];

    /// <summary>Every shoe, compartment by compartment, each one's left shoes before its right ones.</summary>
    public IEnumerable<Level048_Item> Shoes => drawers.SelectMany(drawer => drawer.items_L.Concat(drawer.items_R));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RandomRotate();
        RandomPosItem();
    }

    /// <summary>
    /// Lays the pairs out over the floor, a pair to each spot of a three by three grid across the rectangle, in a random
    /// order and with a little give: the left shoe beside the right one, both at the pair's tilt.
    /// </summary>
    public void RandomPosItem()
    {
        var (x1, x2, y1, y2) = (pos1_Random.Point.X, pos2_Random.Point.X, pos3_Random.Point.Y, pos4_Random.Point.Y);
        var spots = new List<Vector2>();
        for (int row = 0; row < GridSide; row++)
            for (int column = 0; column < GridSide; column++)
                spots.Add(new(float.Lerp(x1, x2, column / (GridSide - 1f)), float.Lerp(y1, y2, row / (GridSide - 1f))));
        Dice.Shuffle(spots);
        foreach (var ((left, right), spot) in Pairs.Zip(spots))
        {
            var middle = spot + new Vector2(Dice.Range(-SpotGive, SpotGive), Dice.Range(-SpotGive, SpotGive));
            float turn = left.Transform.LocalAngle * MathF.PI / 180;
            var across = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * PairGap / 2;
            left.SetStartPosition(middle - across);
            right.SetStartPosition(middle + across);
        }
    }

    /// <summary>Each pair leans 15 to 45 degrees, either way, both its shoes alike.</summary>
    public void RandomRotate()
    {
        foreach (var (left, right) in Pairs)
        {
            bool leans = Dice.Range(0f, 1f) < 0.5f;
            float angle = leans ? Dice.Range(-MostTilt, -LeastTilt) : Dice.Range(LeastTilt, MostTilt);
            left.SetRotate(angle);
            right.SetRotate(angle);
        }
    }

    /// <summary>Every pair, its left shoe first.</summary>
    private IEnumerable<(Level048_Item Left, Level048_Item Right)> Pairs => drawers.SelectMany(drawer => drawer.items_L.Zip(drawer.items_R));

    /// <summary>
    /// A shoe of this compartment has come to rest in a print. Once every pair stands in prints of one number, and none of
    /// its shoes is still held or sliding in, the compartment locks its shoes and shuts, once only, and the next opens.
    /// </summary>
    public void CheckDrawer(Level048_Drawers drawer)
    {
        if (drawer.IsActionCompleted() || drawer.Shoes.Any(shoe => shoe.IsBusy))
            return;
        if (!drawer.items_L.Zip(drawer.items_R).All(pair => pair.First.getSiblingIndexObj != -1 && pair.First.getSiblingIndexObj == pair.Second.getSiblingIndexObj))
            return;
        foreach (var shoe in drawer.Shoes)
            shoe.OnOff_Col2D(false);
        drawer.Close();
        emoji.React(true);
        watcher.React(true);
        int next = drawers.IndexOf(drawer) + 1;
        if (next < drawers.Count)
            drawers[next].Open();
        else
            carpet.Transform.MoveLocalXTo(0, CarpetSeconds).WithEase(Ease.OutBack).OnComplete(HopOntoCarpet);
    }

    /// <summary>A shoe was let go: put in a print, or sent back, perhaps from the print of a compartment still shut.</summary>
    public void LetGo(Level048_Item shoe, bool placed, bool refused)
    {
        if (refused)
        {
            emoji.React(false);
            watcher.React(false);
        }
        else if (placed && shoe.IsPaired)
        {
            watcher.React(true);
        }
    }

    private void HopOntoCarpet()
    {
        dog.Transform.JumpTo(dogSpot.Point, HopHeight, HopSeconds);
        watcher.BeamForGood();
        basketToys.SetActive(true);
        basketToys.Transform.Scale = 0;
        basketToys.Transform.ScaleTo(1, ToysSeconds).WithDelay(HopSeconds / 2).WithEase(Ease.OutBack);
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        watcher.React(true);
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
    }
}
