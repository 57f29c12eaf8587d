namespace Shipshape.Desktop;

/// <summary>Where the 9:16 picture sits in a window of any shape, in whole pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int height = Math.Max(1, Math.Min(windowHeight, windowWidth * Screen.Height / Screen.Width));
        return new Letterbox((windowWidth - (int)MathF.Round(height * Screen.Aspect)) / 2, (windowHeight - height) / 2, height);
    }

    /// <summary>A pixel of the window in the screen's fixed frame, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) * Screen.Height / Height;
}
