namespace Shipshape.Game.Levels;

/// <summary>
/// Olive the owl's study desk, dusty and strewn with school supplies. Sweep the dust off with the broom first; once
/// it has gone, every supply can be put away: the plain ones on their outlines, the pens into their cup and the rulers
/// into their tray once those stand, books onto the shelf, paintings onto the board and snacks into the lunch box, the
/// brush onto the palette. With the last one in, the lamp appears and its switch blinks; a tap lights it, and Olive
/// puts on her cap.
/// </summary>
public sealed class Level053_OrganizeSchoolSupplies : ScatterLevel
{
    private const float RiseBy = 0.5f;

    /// <summary>How far inside the screen's sides a strewn supply's drawing keeps.</summary>
    private const float EdgeGap = 0.6f;
    private const float RiseSeconds = 0.6f;

    /// <summary>How far a strewn supply leans either way, little enough that it lies in a box of its own.</summary>
    private const float MostTilt = 6;

    /// <summary>The clear strip kept between two strewn supplies' drawings.</summary>
    private const float LyingGap = 0.02f;

    /// <summary>How the dust dulls the supplies before it is swept, so that they plainly wait for the broom.</summary>
    private static readonly Color Dusty = new(0.8f, 0.78f, 0.76f);

    /// <summary>How quickly the supplies take their own colours as the last of the dust goes.</summary>
    private const float BrightenSeconds = 0.3f;

    public Particles starEffect = null!;

    /// <summary>Olive herself, who rises at the end, and the cap she wears for it.</summary>
    public Node owl = null!, owlCap = null!;

    public Level053_Turn_Light level053_Turn_Light = null!;

    /// <summary>The broom in its corner, which the strewn supplies keep clear of.</summary>
    public Node broom = null!;

    /// <summary>Every supply: its place in the list gives its name and how high it lies.</summary>
    public List<ScatterItem> level053_Item = [];

    private bool isLampShown, isSwept;

    protected override IEnumerable<ScatterItem> Items => level053_Item;

    /// <summary>Supplies are named in list order, Item_1 first, before any of them looks for the one it waits for.</summary>
    protected override void LoadComponents()
    {
        base.LoadComponents();
        for (int i = 0; i < level053_Item.Count; i++)
        {
            level053_Item[i].sortingOrder = i + 1;
            level053_Item[i].Node.Name = $"Item_{i + 1}";
        }
    }

    /// <summary>Every supply's collider on, or off while the desk is still being swept.</summary>
    public void OnOffCol2DItem(bool bl)
    {
        foreach (var item in level053_Item)
            if (!item.IsActionCompleted())
                item.col2D.Enabled = bl;
    }

    /// <summary>Dulls every supply by how much of the dust is left, from 1 (all of it) to 0.</summary>
    public void ShowDust(float left)
    {
        var tint = Color.Lerp(Color.White, Dusty, left);
        foreach (var item in level053_Item)
            if (item.Node.Get<SpriteRenderer>() is { } picture)
                picture.Color = tint;
    }

    /// <summary>With every supply in its place, the lamp appears.</summary>
    public void CheckTurn_Light()
    {
        if (isLampShown || !level053_Item.TrueForAll(item => item.ActionCount == 1))
            return;
        isLampShown = true;
        level053_Turn_Light.Show_Light_1();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var item in level053_Item)
            item.SetRotate(Dice.Range(-MostTilt, MostTilt));
        RandomPosItem();
        KeepInView();
    }

    /// <summary>
    /// The supplies lie strewn over the whole desk, each drawing clear of the others and of the broom, so that a
    /// press always takes the supply drawn under the finger and never one lying over it.
    /// </summary>
    protected override Vector2[] Spots()
    {
        var corners = new[] { pos1_Random, pos2_Random, pos3_Random, pos4_Random }.Select(marker => marker.Point).ToArray();
        var desk = new Rect(new(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].Y, corners[3].Y)),
            new(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].Y, corners[3].Y)));
        Rect[] corner = [broom.DrawnBounds().Transformed(broom.Transform.LocalToWorld)];
        var lying = level053_Item.Select(item => (item.Transform.Point, item.Node.DrawnBounds().Transformed(item.Transform.LocalToWorld))).ToList();
        return Scatter.Apart(desk, lying, corner, LyingGap);
    }

    /// <summary>A long supply strewn near a side of the screen is moved in, so that none starts cut off by it.</summary>
    private void KeepInView()
    {
        var view = Camera.Main.View.Inflate(-EdgeGap);
        foreach (var item in level053_Item)
        {
            var drawn = item.Node.DrawnBounds().Transformed(item.Transform.LocalToWorld);
            float inward = MathF.Max(view.Min.X - drawn.Min.X, 0) + MathF.Min(view.Max.X - drawn.Max.X, 0);
            float upward = MathF.Max(view.Min.Y - drawn.Min.Y, 0);
            item.Transform.Point += new Vector2(inward, upward);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
    }

    /// <summary>The supplies wait under the dust until the broom has gone.</summary>
    protected override void OnFirstFrame()
    {
        OnOffCol2DItem(false);
        ShowDust(1);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (!isSwept && broom.Get<Level053_Broom>()?.action_Broom.IsActionCompleted() == true)
        {
            isSwept = true;
            foreach (var item in level053_Item)
                item.Node.Get<SpriteRenderer>()?.ColorTo(Color.White, BrightenSeconds);
        }
        CheckTurn_Light();
    }

    protected override void OnVictory()
    {
        starEffect.Play();
        base.OnVictory();
        owlCap.SetActive(true);
        owl.Transform.MoveYTo(owl.Point.Y + RiseBy, RiseSeconds).WithEase(Ease.OutBack);
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
    }
}
