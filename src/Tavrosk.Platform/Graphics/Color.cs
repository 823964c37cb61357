/*
 * Holds colour channels as floats that arithmetic may take outside 0 to 1, since only ToByte
 * clamps them, on the way to packed bytes or an SKColor.
 */
using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red first in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float factor) =>
        new(float.Lerp(from.R, to.R, factor), float.Lerp(from.G, to.G, factor),
            float.Lerp(from.B, to.B, factor), float.Lerp(from.A, to.A, factor));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new((byte)ToByte(color.R), (byte)ToByte(color.G), (byte)ToByte(color.B), (byte)ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so only red, green and blue move: black by 0.25
    /// becomes 0.25 in all three.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to the nearest byte: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
