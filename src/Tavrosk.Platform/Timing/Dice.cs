namespace Tavrosk.Platform;

/// <summary>The run's seeded source of chance.</summary>
public static class Dice
{
    private static Random Source => Run.Current.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number that is at least <paramref name="min"/> and below <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
