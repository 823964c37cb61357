namespace Tavrosk.Desktop;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the screen's shape in the middle of a window, stretched over a slight misfit.</summary>
    public static PixelArea ScreenIn(int width, int height)
    {
        const int Slack = 2;
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (fitWidth, fitHeight) = (Fit(width, Screen.Width * scale), Fit(height, Screen.Height * scale));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);

        static int Fit(int room, float wanted) => Math.Max(1, room - wanted <= Slack ? room : (int)MathF.Round(wanted));
    }
}
