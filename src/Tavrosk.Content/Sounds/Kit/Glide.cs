namespace Tavrosk.Content.Sounds;

/// <summary>
/// A frequency in hertz that slides over the length of a sound.
/// Written as a number, (from, to) or (from, through, to).
/// </summary>
internal readonly record struct Glide(float From, float Through, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) =>
        new(hertz.From, MathF.Sqrt(hertz.From * hertz.To), hertz.To);

    public static implicit operator Glide((float From, float Through, float To) hertz) =>
        new(hertz.From, hertz.Through, hertz.To);

    /// <summary>Equal steps of progress, from 0 to 1, are equal musical intervals.</summary>
    public float At(float progress) =>
        progress < 0.5f ? From * MathF.Pow(Through / From, 2 * progress) : Through * MathF.Pow(To / Through, 2 * progress - 1);
}
