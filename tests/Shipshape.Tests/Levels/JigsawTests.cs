using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The jigsaws: how their pieces start, when a piece counts as in place, and how each picture ends.</summary>
public class JigsawTests
{
    private const float MinTilt = 15;
    private const float MaxTilt = 45;

    /// <summary>Each jigsaw's reach, and how large its pieces lie loose against their size in the picture.</summary>
    public static TheoryData<string, float, float> Reaches => new()
    {
        { "LunarNewYear2025_000", 0.8f, 0.68f },
        { "Valentine2025_001", 0.5f, 1 },
        { "Valentine2025_002", 0.8f, 0.62f },
        { "Level025_Jigsaw", 0.5f, Level025_Jigsaw.LooseScale },
        { "Level047_Jigsaw", 0.5f, Level047_Jigsaw.LooseScale },
    };

    public static TheoryData<string, int> Openings => new()
    {
        { "LunarNewYear2025_000", 1 },
        { "LunarNewYear2025_000", 4 },
        { "Valentine2025_001", 1 },
        { "Valentine2025_001", 6 },
        { "Valentine2025_002", 1 },
        { "Valentine2025_002", 9 },
        { "Level025_Jigsaw", 1 },
        { "Level025_Jigsaw", 7 },
        { "Level047_Jigsaw", 1 },
        { "Level047_Jigsaw", 3 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void PiecesStartTiltedOnTheScreenAndClearOfThePicture(string level, int seed)
    {
        using var game = new HeadlessGame(level, seed);
        game.Wait(0.5f);
        var pieces = game.Level.Actions.Cast<JigsawPiece>().ToList();
        var picture = pieces.Select(piece => piece.col2D.LocalBounds.Transformed(Matrix3x2.CreateTranslation(piece.Node.Parent!.Point)))
            .Aggregate((all, one) => all.Union(one));

        foreach (var piece in pieces)
        {
            var loose = piece.col2D.Bounds;
            Assert.InRange(MathF.Abs(piece.Transform.LocalAngle), MinTilt, MaxTilt);
            Assert.True(Camera.Main.View.Contains(loose.Min) && Camera.Main.View.Contains(loose.Max), $"{piece.Name} lies off the screen at {loose}");
            Assert.False(loose.Overlaps(picture), $"{piece.Name} lies on the picture at {loose}");
        }
    }

    /// <summary>
    /// The seasonal jigsaws that lay their pieces out, how far apart any two loose pieces' middles lie at the least (the
    /// smaller pieces round the blanket's rim lie nearer up its sides), and how many distinct rows that makes.
    /// </summary>
    [Theory]
    [InlineData("LunarNewYear2025_000", 1, 1.6f, 3)]
    [InlineData("LunarNewYear2025_000", 2, 1.6f, 3)]
    [InlineData("LunarNewYear2025_000", 3, 1.6f, 3)]
    [InlineData("Valentine2025_002", 1, 1.3f, 4)]
    [InlineData("Valentine2025_002", 2, 1.3f, 4)]
    public void LaidOutPiecesLieApartEachInItsRowOrRoundTheRim(string level, int seed, float apart, int rows)
    {
        using var game = new HeadlessGame(level, seed);
        game.Wait(0.5f);
        var middles = game.Level.Actions.Cast<JigsawPiece>().Select(piece => piece.Transform.Point).ToList();

        foreach (var (a, i) in middles.Select((a, i) => (a, i)))
            foreach (var b in middles.Skip(i + 1))
                Assert.True(a.DistanceTo(b) > apart, $"pieces at {a} and {b} lie on one another");
        Assert.Equal(rows, middles.Select(middle => MathF.Round(middle.Y)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Reaches))]
    public void APieceLetGoJustInsideItsReachSnapsInAndJustOutsideStaysLoose(string level, float reach, float loose)
    {
        const float Margin = 0.05f, ClearOfPicture = 1.5f;
        using var played = new PlayedLevel(level);
        var pieces = played.Level.Actions.Cast<JigsawPiece>().OrderByDescending(piece => piece.sortingOrder).ToList();
        var (outside, inside) = (pieces[0], pieces[1]);

        // Outside its reach, and with the finger (a unit below the piece) clear of the piece's own picture in its place,
        // where a drop would count as well.
        played.Drag(outside.Name, outside.Node.Parent!.Point + new Vector2(0, -(reach + Margin + ClearOfPicture)));
        played.Drag(inside.Name, inside.Node.Parent!.Point + new Vector2(0, -(reach - Margin)));

        Assert.False(outside.IsActionCompleted());
        Assert.Equal(outside.startRotation, outside.Transform.LocalAngle, 0.01f);
        Assert.NotNull(Finger.GripOn(outside.Node));
        Assert.True(outside.shadow!.IsActive);
        Assert.Equal((loose, 1f), (MathF.Round(outside.Transform.LocalScale.X, 3), MathF.Round(inside.Transform.LocalScale.X, 3)));
        Assert.True(inside.IsActionCompleted());
        Assert.Equal(Vector2.Zero, inside.Transform.LocalPoint);
        Assert.Equal(0, inside.Node.Order);
        Assert.False(inside.col2D.Enabled);
        Assert.False(inside.shadow!.IsActive);
    }

    [Theory]
    [InlineData("LunarNewYear2025_000", "pic")]
    [InlineData("Valentine2025_001", "picture", "border")]
    [InlineData("Valentine2025_002", "pic")]
    [InlineData("Level025_Jigsaw", "pic")]
    [InlineData("Level047_Jigsaw", "pic")]
    public void AtTheEndThePiecesFadeAndTheWholePictureShows(string level, params string[] shown)
    {
        using var game = new HeadlessGame(level);
        new Playthrough(game, Walkthrough.For(level)).Run();

        Assert.All(game.Level.Actions.Cast<JigsawPiece>(), piece =>
        {
            Assert.Equal(0, piece.Node.Opacity);
            Assert.False(piece.col2D.Enabled);
        });
        Assert.All(shown, name =>
        {
            var whole = game.Level.Node[name];
            Assert.True(whole.IsActive, $"{name} is hidden");
            Assert.Equal(1, whole.Opacity);
        });
    }
}
