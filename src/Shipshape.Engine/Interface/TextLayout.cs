/*
 * Fits text to an area by trial: the constructor wraps it at one size after another until the
 * lines fit or the size reaches the minimum. The size and lines it settles on then serve the
 * measuring and the painting alike, and both place each line through StartOf, so they agree.
 * Canvas y runs down, while the results given in units run up.
 */
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A text broken into lines at the largest size at which it fits an area. Its measures are a sheet's pixels.</summary>
internal sealed class TextLayout
{
    // As shares of the letters' size.
    private const float LineHeight = 1.25f;
    private const float BaselineBelowMiddle = 0.34f;
    private const float OutlineWidth = 0.1f;
    private const float OutlineDrop = 0.05f;

    private const float ShrinkStep = 0.95f;
    private const float MinSize = 4;

    private static readonly SKTypeface Bold = Load("Bold.ttf");
    private static readonly SKTypeface ExtraBold = Load("ExtraBold.ttf");

    private readonly TextStyle style;
    private readonly SKRect area;
    private readonly float size;
    private readonly List<(string Text, float Width)> lines;

    public TextLayout(string text, TextStyle style, Rect within)
    {
        (this.style, area) = (style, within.ToCanvas());
        // Wrap and Room read the size field, so each try has to set it first. An area 100 high
        // starts at 80, where one line fills it, then tries 76 and 72.2.
        for (size = MathF.Min(style.MaxSize, area.Height / LineHeight); ; size *= ShrinkStep)
        {
            lines = Wrap(text);
            // The small allowance keeps rounding from rejecting a line that just fills the height.
            // The width is checked too, because Wrap never splits a word; at the minimum size the
            // text may still overflow.
            if (size <= MinSize || (lines.Count * size * LineHeight <= area.Height + 0.01f && lines.All(line => line.Width <= Room)))
                break;
        }
    }

    /// <summary>The box round all that is painted, accents and outline included, in units.</summary>
    public Rect Bounds
    {
        get
        {
            using var font = NewFont();
            var bounds = Rect.Empty;
            for (int i = 0; i < lines.Count; i++)
            {
                font.MeasureText(lines[i].Text, out var ink);
                ink.Offset(StartOf(i));
                ink.Inflate(Rim, Rim);
                ink.Bottom += style.Outline is null ? 0 : size * OutlineDrop;
                bounds = bounds.Union(ink.ToUnits());
            }
            return bounds;
        }
    }

    /// <summary>The end of the last line, halfway up its letters, in units.</summary>
    public Vector2 End
    {
        get
        {
            var start = StartOf(lines.Count - 1);
            // Taking the baseline from the rise negates y and lifts the point to mid-letter: at
            // size 100 a baseline at 34 gives 0.
            return new Vector2(start.X + lines[^1].Width, size * BaselineBelowMiddle - start.Y) / Screen.PixelsPerUnit;
        }
    }

    private float Rim => style.Outline is null ? 0 : size * OutlineWidth;
    private float Room => area.Width - 2 * Rim;

    public void Paint(SKCanvas canvas)
    {
        using var font = NewFont();
        // A stroke is centred on the letter's edge, so only half its width shows outside; twice
        // the rim leaves one rim showing.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Rim };
        if (style.Outline is { } outline)
        {
            // The lowered outline goes down first and the letters last, since each pass paints
            // over the one before.
            Pass(outline, SKPaintStyle.StrokeAndFill, size * OutlineDrop);
            Pass(outline, SKPaintStyle.StrokeAndFill, 0);
        }
        Pass(style.Color, SKPaintStyle.Fill, 0);

        void Pass(Color color, SKPaintStyle how, float drop)
        {
            (paint.Color, paint.Style) = (color.ToSkia(), how);
            for (int i = 0; i < lines.Count; i++)
            {
                using var letters = font.GetTextPath(lines[i].Text, StartOf(i) + new SKPoint(0, drop));
                canvas.DrawPath(letters, paint);
            }
        }
    }

    private static SKTypeface Load(string file) => SKTypeface.FromStream(typeof(TextLayout).Assembly.GetManifestResourceStream(file));

    private SKFont NewFont() =>
        new(style.IsHeavy ? ExtraBold : Bold, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private SKPoint StartOf(int line)
    {
        float before = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Spreads the lines evenly about the area's middle: two lines at size 40 are 50 apart, so
        // their middles lie 25 above and 25 below it.
        float middle = area.MidY + (line - (lines.Count - 1) / 2f) * size * LineHeight;
        return new SKPoint(area.Left + Rim + (Room - lines[line].Width) * before, middle + size * BaselineBelowMiddle);
    }

    /// <summary>
    /// Fills each line with as many words as fit at the present size. Even empty text gives one
    /// empty line, which End relies on, and spaces at the end are kept as empty words, so they
    /// count in the width.
    /// </summary>
    private List<(string, float)> Wrap(string text)
    {
        using var font = NewFont();
        var wrapped = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string[] words = paragraph.Split(' ');
            wrapped.Add(words[0]);
            foreach (string word in words.Skip(1))
            {
                if (font.MeasureText($"{wrapped[^1]} {word}") <= Room)
                    wrapped[^1] += $" {word}";
                else
                    wrapped.Add(word);
            }
        }
        return [.. wrapped.Select(line => (line, font.MeasureText(line)))];
    }
}
