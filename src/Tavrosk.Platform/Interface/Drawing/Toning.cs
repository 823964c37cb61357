/*
 * Combines tint, highlight and greying into one colour filter, which the sprite cache bakes into
 * its pictures and the painter applies to textures.
 */
using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>What is done to a sprite's colours before it is shown.</summary>
public readonly record struct Toning(Color Tint, float Highlight = 0, bool IsGreyed = false)
{
    public static Toning None => new(Color.White);

    internal SKColorFilter? MakeFilter()
    {
        if (this == None)
            return null;
        var tint = new Vector3(Tint.R, Tint.G, Tint.B) * (1 - Highlight);
        var matrix = new float[20];
        for (var channel = 0; channel < 3; channel++)
        {
            var source = IsGreyed ? new Vector3(0.3f, 0.59f, 0.11f) : Vector3.Zero.WithElement(channel, 1);
            (source * tint[channel]).CopyTo(matrix, channel * 5);
            // The tint was scaled by 1 - Highlight, so with a white tint and Highlight 0.25, 0
            // becomes 0.25 and 1 stays 1.
            matrix[channel * 5 + 4] = Highlight;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
