namespace Shipshape.Game;

/// <summary>
/// The pet as drawn: a figure of parts (body, head, ears, eyes, mouth, the holding arm) whose looks are the parts named
/// "hats/...", "clothes/...", "items/..." and "foods/...". Each look is drawn on the part it belongs to, so it moves with it.
/// </summary>
public sealed class CapyFigure
{
    public const string SheetName = "capy-figure";
    public const string Idle = "idle", HungryIdle = "hungry_idle", Eat = "eat";

    /// <summary>The kinds of look, by the start of their names.</summary>
    public const string Hats = "hats/", Clothes = "clothes/", Items = "items/", Foods = "foods/";

    /// <summary>How long the idle breath, the hungry sigh and a meal take, in seconds.</summary>
    private const float IdleSeconds = 3.2f, HungrySeconds = 4, EatSeconds = 2.6f;

    /// <summary>
    /// How the pet stands at rest, in degrees: leaning a little onto its left foot, the head tilted the other way. The
    /// sheet draws it upright, so that each look's own picture stays as drawn.
    /// </summary>
    private const float Lean = -3, Tilt = 6;

    /// <summary>When the pet bites during a meal, and how much of the food is left after each bite.</summary>
    private static readonly (float At, float Left)[] Bites = [(0.6f, 0.78f), (1.05f, 0.56f), (1.5f, 0.32f), (1.95f, 0)];

    private readonly Dictionary<string, Node> looks;
    private readonly Clip rest;

    private CapyFigure(Node root)
    {
        Root = root;
        looks = root.Tree(includeInactive: true).Where(node => node.Name.Contains('/')).ToDictionary(node => node.Name);
        Animator = Root["capy"].Add(new Animator());
        rest = Pose(0.01f, _ => { });
        Animator.With(Idle, Pose(IdleSeconds, IdleClip, loops: true))
            .With(HungryIdle, Pose(HungrySeconds, HungryClip, loops: true))
            .With(Eat, Pose(EatSeconds, EatClip));
    }

    public Node Root { get; }
    public Animator Animator { get; }

    /// <summary>Every look of the figure, by name.</summary>
    public IReadOnlyDictionary<string, Node> Looks => looks;

    private Node this[string part] => Root[part];

    /// <summary>Draws the pet under a parent, standing on the parent's origin as the sheet puts it.</summary>
    public static CapyFigure Under(Node parent)
    {
        var root = Art.Sheets.Load(SheetName, parent).Root;
        root.SetActive(true);
        return new(root);
    }

    /// <summary>A look's picture, for the wardrobe's cells and the food buttons.</summary>
    public static Sprite? PictureOf(string look)
    {
        var sheet = Art.Sheets[SheetName];
        return Search(sheet)?.Sprite;

        SheetPart? Search(SheetPart part) =>
            part.Name == look ? part : part.Children.Select(Search).FirstOrDefault(found => found != null);
    }

    public Node? Look(string name) => looks.GetValueOrDefault(name);

    /// <summary>Shows exactly these looks and hides every other.</summary>
    public void Wear(params Node?[] worn)
    {
        foreach (var look in looks.Values)
            look.SetActive(worn.Contains(look));
    }

    /// <summary>Starts a clip afresh, from the figure's resting pose, so nothing of the last one lingers.</summary>
    public void Play(string state)
    {
        rest.Sample(0);
        Animator.Play(state);
    }

    /// <summary>Puts every moving part back as drawn, and stops.</summary>
    public void StopAtRest()
    {
        Animator.Stop();
        rest.Sample(0);
    }

    /// <summary>A clip that also holds every part it does not move at rest, so clips can follow one another at any moment.</summary>
    private Clip Pose(float seconds, Action<Clip> moves, bool loops = false)
    {
        var clip = new Clip(seconds, loops);
        Node body = this["body"], head = this["head"], arm = this["arm"];
        clip.Turn(this["stance"], (0, Lean)).ScaleX(body, (0, 1)).ScaleY(body, (0, 1)).OffsetY(head, (0, 0)).OffsetX(head, (0, 0)).Turn(head, (0, Tilt))
            .Turn(this["ear-left"], (0, 0)).Turn(this["ear-right"], (0, 0)).Turn(this["arm-back"], (0, 0))
            .OffsetX(arm, (0, 0)).OffsetY(arm, (0, 0)).Turn(arm, (0, 0));
        foreach (var food in FoodLooks)
            clip.Scale(food, (0, 1));
        Face(clip, eyes: "eyes-open", mouth: "mouth-smile", seconds);
        moves(clip);
        return clip;
    }

    private IEnumerable<Node> FoodLooks => looks.Values.Where(look => look.Name.StartsWith(Foods, StringComparison.Ordinal));

    /// <summary>Which eyes and mouth show for the whole clip; a clip's own keys for them come after, and win.</summary>
    private void Face(Clip clip, string eyes, string mouth, float seconds)
    {
        foreach (string part in (string[])["eyes-open", "eyes-shut", "eyes-happy", "eyes-sad"])
            clip.Show(this[part], (0, part == eyes), (seconds, part == eyes));
        foreach (string part in (string[])["mouth-smile", "mouth-open", "mouth-sad"])
            clip.Show(this[part], (0, part == mouth), (seconds, part == mouth));
    }

    /// <summary>
    /// A slow breath that swells the body and lifts the head and arm with it, the weight easing from foot to foot, a
    /// little sway of the head, an ear that twitches and a blink.
    /// </summary>
    private void IdleClip(Clip clip)
    {
        const float s = IdleSeconds, half = IdleSeconds / 2;
        clip.ScaleY(this["body"], (0, 1), (half, 1.04f), (s, 1))
            .ScaleX(this["body"], (0, 1), (half, 1.015f), (s, 1))
            .Turn(this["stance"], (0, Lean), (half, Lean + 1.8f), (s, Lean))
            .OffsetY(this["head"], (0, 0), (half, 0.11f), (s, 0))
            .Turn(this["head"], (0, Tilt), (s / 4, Tilt + 2.5f), (3 * s / 4, Tilt - 2.5f), (s, Tilt))
            .OffsetY(this["arm"], (0, 0), (half, 0.08f), (s, 0))
            .Turn(this["arm-back"], (0, 0), (half, -2), (s, 0))
            .Turn(this["ear-left"], (0, 0), (2.0f, 0), (2.1f, 14), (2.3f, 0))
            .Show(this["eyes-open"], (0, true), (2.6f, false), (2.75f, true))
            .Show(this["eyes-shut"], (0, false), (2.6f, true), (2.75f, false));
    }

    /// <summary>Hungry: drooping ears, a sad face with a tear, and a heavy, slow sway.</summary>
    private void HungryClip(Clip clip)
    {
        const float s = HungrySeconds, half = HungrySeconds / 2;
        Face(clip, eyes: "eyes-sad", mouth: "mouth-sad", s);
        clip.ScaleY(this["body"], (0, 0.98f), (half, 0.99f), (s, 0.98f))
            .OffsetY(this["head"], (0, -0.1f), (half, -0.14f), (s, -0.1f))
            .Turn(this["head"], (0, -4), (half, 4), (s, -4))
            .OffsetY(this["arm"], (0, -0.04f), (half, -0.07f), (s, -0.04f))
            .Turn(this["ear-left"], (0, 24), (half, 30), (s, 24))
            .Turn(this["ear-right"], (0, -24), (half, -30), (s, -24));
    }

    /// <summary>The paw brings the food up, the head bends to it, and four happy bites finish it.</summary>
    private void EatClip(Clip clip)
    {
        const float up = 0.35f, down = 2.1f, s = EatSeconds;
        Node arm = this["arm"], head = this["head"];
        // The mouth is at the front of the snout, up and to the right of the paw.
        clip.OffsetY(arm, (0, 0), (up, 0.8f), (down, 0.8f), (s - 0.1f, 0))
            .OffsetX(arm, (0, 0), (up, 0.35f), (down, 0.35f), (s - 0.1f, 0))
            .Turn(arm, (0, 0), (up, -14), (down, -14), (s - 0.1f, 0))
            .OffsetY(head, (0, 0), (up, -0.36f), (down, -0.36f), (s - 0.1f, 0))
            .Turn(head, (0, Tilt), (up, -5), (down, -5), (s - 0.1f, Tilt));
        var eyes = new List<(float, bool)> { (0, false), (up, true), (down + 0.2f, true), (s, false) };
        clip.Show(this["eyes-happy"], [.. eyes]).Show(this["eyes-open"], [.. eyes.Select(key => (key.Item1, key.Item1 == 0 || !key.Item2))]);
        var mouth = new List<(float, bool)> { (0, false) };
        var foodKeys = new List<(float, float)> { (0, 1) };
        float left = 1;
        foreach (var (at, after) in Bites)
        {
            mouth.Add((at - 0.2f, true));
            mouth.Add((at, false));
            foodKeys.Add((at - 0.02f, left));
            foodKeys.Add((at + 0.04f, after));
            left = after;
            clip.Event(at, () => Sfx.Play(SoundType.Feed_The_Cat_004));
        }
        clip.Show(this["mouth-open"], [.. mouth]).Show(this["mouth-smile"], [.. mouth.Select(key => (key.Item1, !key.Item2))]);
        foreach (var food in FoodLooks)
            clip.Scale(food, [.. foodKeys]);
        clip.Event(down, () => Sfx.Play(SoundType.CapyFeelGood_000));
    }
}
