/*
 * Encodes pictures to files and lays many out on one sheet. The albums pass their shots to
 * ContactSheet and chain Save on its result, which returns the path it was given. Neither method
 * disposes the pictures handed to it.
 */
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>Writes pictures to disk.</summary>
public static class PictureFiles
{
    public static readonly SKSamplingOptions Fine = new(SKCubicResampler.CatmullRom);

    private const int Columns = 5;
    private const int Gap = 8;

    private static readonly SKSizeI Cell = new(405, 720);

    /// <summary>Saves a WebP or a PNG, as the path's extension says.</summary>
    public static string Save(this SKImage picture, string path)
    {
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Only a lower-case ".webp" gives WebP; any other ending gives PNG.
        using var data = picture.Encode(path.EndsWith(".webp", StringComparison.Ordinal) ? SKEncodedImageFormat.Webp : SKEncodedImageFormat.Png, 85);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    /// <summary>Pictures side by side, in rows, each fitted to the width of its cell.</summary>
    public static SKImage ContactSheet(IReadOnlyList<SKImage> pictures)
    {
        // Rows are rounded up: 12 pictures make (12 + 4) / 5 = 3 rows. Fewer than five narrow the
        // sheet to their own number.
        int columns = Math.Min(Columns, pictures.Count), rows = (pictures.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (Cell.Width + Gap) - Gap, rows * (Cell.Height + Gap) - Gap));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (i, picture) in pictures.Index())
        {
            var corner = new SKPoint(i % Columns * (Cell.Width + Gap), i / Columns * (Cell.Height + Gap));
            // The height follows the picture's shape: 540 by 960 becomes 405 by 720 and fills the
            // cell, while a taller shape would run past it.
            surface.Canvas.DrawImage(picture, SKRect.Create(corner, new SKSize(Cell.Width, Cell.Width * picture.Height / picture.Width)), Fine);
        }
        return surface.Snapshot();
    }
}
