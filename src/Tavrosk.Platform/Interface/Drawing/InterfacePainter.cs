using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// Paints every canvas of the current run. Keep one for as long as its surface lives: it holds the sprites' pixels.
/// <paramref name="resolve"/> gives the picture that a preview camera has drawn.
/// </summary>
public sealed class InterfacePainter(Func<RenderTexture, SKImage?>? resolve = null) : IDisposable
{
    private const float Invisible = 0.5f / 255;

    /// <summary>Up to this scale a sprite is merely magnified, so that a pulse or an overshoot does not draw it anew.</summary>
    private const float TolerableMagnification = 1.25f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SpriteCache sprites = new();
    private readonly LetterCache letters = new();
    private readonly LetterBatch glyphs = new();
    private readonly Covers covers = new();
    private readonly SKPaint paint = new();
    private readonly HashSet<RenderTexture> shownTextures = [];
    private readonly Dictionary<uint, SKColorFilter?> tints = [];
    private Matrix3x2 screenToDevice;
    private Matrix3x2 toDevice;
    private float density;

    /// <summary>How many graphics the walk has met, the one at hand included.</summary>
    private int order;

    /// <summary>What a graphic draws on, while the painter is at work.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The previews that are on show now. Only their cameras need to render before <see cref="Paint"/>.</summary>
    public HashSet<RenderTexture> FindShownTextures()
    {
        shownTextures.Clear();
        Walk(Pass.Covers);
        Walk(Pass.Previews);
        return shownTextures;
    }

    /// <summary>Paints on a canvas that has been scaled to screen units, with the origin at the top left.</summary>
    public void Paint(SKCanvas target)
    {
        Canvas = target;
        var m = target.TotalMatrix;
        density = Math.Abs(m.ScaleY);
        screenToDevice = FlipY * Matrix3x2.CreateTranslation(0, Screen.Height)
            * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        Walk(Pass.Covers);
        Walk(Pass.Paint);
        sprites.EndFrame();
        letters.EndFrame();
    }

    public void DrawRectangle(SKRect area, Color color)
    {
        paint.Color = color;
        Canvas.DrawRect(area, paint);
    }

    public void DrawSprite(Sprite sprite, SKRect area, float opacity, Toning toning)
    {
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(SKRect.Inflate(area, sprite.Overhang, sprite.Overhang)))
            return;
        var image = sprites.Get(sprite, area.Size, Sharpness, toning, out var overhang);
        paint.Color = Color.White.WithAlpha(opacity);

        if (IsPixelOnPixel)
        {
            // Pixel on pixel is both the sharpest and the cheapest way to draw.
            var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), toDevice));
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X - overhang, corner.Y - overhang, Exact, paint);
            SetMatrix(toDevice);
            return;
        }
        var reach = overhang * area.Width / (image.Width - 2 * overhang);
        Canvas.DrawImage(image, SKRect.Inflate(area, reach, reach), Smooth, paint);
    }

    /// <summary>
    /// Draws a text glyph by glyph, from pictures that all such texts share, so that a text that changes often costs no
    /// new picture. Outlines go first, as in the text's own picture; the glyphs of a page go in one call.
    /// </summary>
    internal void DrawLetters(TextBlock text, SKRect area, float opacity)
    {
        if (opacity < 1)
        {
            // Faded, it is drawn as one from its own picture, so that an outline does not show through the face above it.
            DrawSprite(text.Sprite, area, opacity, Toning.None);
            return;
        }
        var reach = text.Sprite.Overhang;
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(SKRect.Inflate(area, reach, reach)))
            return;
        var pixels = Sharpness;
        var pixelsPerEm = text.FontSize * pixels;

        // Pixel on pixel, the text's own picture is a whole number of pixels wide and high, and its glyphs stand where that puts them.
        var upright = IsPixelOnPixel;
        var grid = upright ? Vector2.Max(Vector2.Round(text.Size * pixels), Vector2.One) / text.Size : new Vector2(pixels);
        var stretch = grid * (text.FontSize / FontFace.Em);
        var start = new Vector2(area.Left, area.Top);
        start = upright ? Vector2.Round(Vector2.Transform(start, toDevice)) : start * pixels;
        var (scale, sampling) = upright ? (1f, Exact) : (1 / pixels, Smooth);
        if (upright)
            Canvas.ResetMatrix();
        paint.Color = Color.White;
        for (var outline = text.Order.Outline is null ? 0 : 1; outline >= 0; outline--)
        {
            foreach (var letter in text.Letters)
            {
                var at = start + letter.At * stretch;
                var page = letters.Get(text, letter, outline == 1, pixelsPerEm, at, out var place, out var corner);
                if (page != glyphs.Page)
                    glyphs.Draw(Canvas, sampling, paint);
                glyphs.Add(page, place, new SKRotationScaleMatrix(scale, 0, corner.X * scale, corner.Y * scale));
            }
            glyphs.Draw(Canvas, sampling, paint);
        }
        if (upright)
            SetMatrix(toDevice);
    }

    public void DrawTexture(Texture texture, SKRect area, Color tint)
    {
        if ((texture is RenderTexture preview ? resolve?.Invoke(preview) : ((PaintedTexture)texture).Image) is not { } image)
            return;
        var shade = tint.WithAlpha(1);
        if (!tints.TryGetValue(shade.Packed, out var filter))
            tints[shade.Packed] = filter = new Toning(shade).MakeFilter();
        paint.Color = Color.White.WithAlpha(tint.A);
        paint.ColorFilter = filter;
        Canvas.DrawImage(image, area, Smooth, paint);
        paint.ColorFilter = null;
    }

    public void Dispose()
    {
        sprites.Dispose();
        letters.Dispose();
        paint.Dispose();
        foreach (var filter in tints.Values)
            filter?.Dispose();
    }

    /// <summary>Pixels per screen unit in a sprite's picture. A sprite shown much enlarged is painted larger, so as to stay sharp.</summary>
    private float Sharpness
    {
        get
        {
            var scale = float.Hypot(toDevice.M11, toDevice.M12) / density;
            return density * (scale <= TolerableMagnification ? 1 : MathF.Ceiling(scale));
        }
    }

    private bool IsPixelOnPixel =>
        Math.Abs(toDevice.M11 - density) < 0.002f && Math.Abs(toDevice.M22 - density) < 0.002f && toDevice.M12 == 0;

    /// <summary>What has scrolled out of its list is not on show either.</summary>
    private static bool IsOnScreen(Widget widget) => Meets(widget, (Vector2.Zero, Screen.Size))
        && (widget.GetInParents<Mask>() is not { IsLive: true } mask || Meets(widget, Corners(mask.Widget)));

    private static bool Meets(Widget widget, (Vector2 Min, Vector2 Max) area)
    {
        var (min, max) = Corners(widget);
        return Vector2.GreaterThanAll(max, area.Min) && Vector2.LessThanAll(min, area.Max);
    }

    private static (Vector2 Min, Vector2 Max) Corners(Widget widget)
    {
        var (a, b) = (widget.ScreenPoint(Anchor.BottomLeft), widget.ScreenPoint(Anchor.TopRight));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Goes through what is shown in the order of painting. Covers are noted first, so that the other passes can skip what they hide.</summary>
    private void Walk(Pass pass)
    {
        if (pass == Pass.Covers)
            covers.Clear();
        order = 0;
        foreach (var canvas in Platform.Canvas.Showing)
            Visit(canvas.Owner, 1, pass);
    }

    private void Visit(SceneObject node, float opacity, Pass pass)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true } group)
            opacity *= group.Alpha;
        if (opacity < Invisible)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true } graphic || graphic.Alpha * opacity < Invisible)
                continue;
            var alpha = Math.Min(graphic.Alpha * opacity, 1);
            if (pass == Pass.Covers)
                covers.Consider(graphic, ++order, alpha);
            else if (covers.Hide(graphic, ++order))
                continue;
            else if (pass == Pass.Paint)
                Draw(graphic, alpha);
            else if (graphic is RawImage { Texture: RenderTexture preview } && IsOnScreen(graphic.Widget))
                shownTextures.Add(preview);
        }

        var saved = pass == Pass.Paint && node.Get<Mask>() is { IsLive: true } ? Clip(node.Widget) : (int?)null;
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Platform.Canvas.Reaches(children[i].Owner))
                Visit(children[i].Owner, opacity, pass);
        }
        if (saved is { } count)
            Canvas.RestoreToCount(count);
    }

    private void Draw(Graphic graphic, float opacity)
    {
        var saved = Enter(graphic.Widget);
        graphic.Paint(this, opacity);
        Canvas.RestoreToCount(saved);
    }

    private int Clip(Widget widget)
    {
        var saved = Enter(widget);
        Canvas.ClipRect(SKRect.Create(widget.Corner.X, -widget.Corner.Y - widget.Size.Y, widget.Size.X, widget.Size.Y));
        return saved;
    }

    private int Enter(Widget widget)
    {
        var saved = Canvas.Save();
        toDevice = FlipY * widget.ToScreen * screenToDevice;
        SetMatrix(toDevice);
        return saved;
    }

    private enum Pass { Covers, Previews, Paint }

    private void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
