/*
 * Checks over thirty seeds that twelve scattered spots lie inside a rectangle, edges included, and
 * more than 0.6 units apart.
 */
namespace Shipshape.Tests;

public class ScatterTests
{
    private static readonly Rect Towel = new(new(-4.5f, -6), new(4.5f, -2));

    [Fact]
    public void TwelvePiecesLieInsideTheirAreaAndNeverHeapOnOneAnother()
    {
        string folder = Directory.CreateTempSubdirectory("shipshape-scatter-").FullName;
        for (int seed = 1; seed <= 30; seed++)
        {
            using var world = new World(new Platform { DataFolder = folder }, seed);
            var spots = Scatter.Spots(Towel, 12);

            Assert.All(spots, spot => Assert.True(spot.X >= Towel.Min.X && spot.X <= Towel.Max.X && spot.Y >= Towel.Min.Y && spot.Y <= Towel.Max.Y));
            // Each spot is measured against the later ones alone, so twelve spots give 66
            // distances and none is compared with itself.
            float nearest = spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
            Assert.True(nearest > 0.6f, $"seed {seed}: two pieces {nearest:0.00} apart");
        }
        Directory.Delete(folder, recursive: true);
    }
}
