namespace Tavrosk.Game;

/// <summary>One spin of a prize wheel: the sector that it stops in, and how many degrees it turns to get there.</summary>
public readonly record struct WheelSpin(int Sector, float Degrees)
{
    public const int Sectors = 7;
    public const float SectorDegrees = 51.42f;

    /// <summary>The wheel stops at least this far from a sector's edge, so that there is no doubt about the prize.</summary>
    private const float Margin = 3;

    private const int Frames = 199;

    /// <summary>The degrees of each frame. They fall evenly, and add up to the whole way.</summary>
    public IEnumerable<float> Steps
    {
        get
        {
            var first = Degrees * 2 / (Frames + 1);
            return Enumerable.Range(0, Frames).Select(frame => first * (Frames - frame) / Frames);
        }
    }

    public static WheelSpin Draw(int runUpTurns)
    {
        var sector = Dice.Range(0, Sectors);
        return new WheelSpin(sector, runUpTurns * 360 + sector * SectorDegrees + Dice.Range(Margin, SectorDegrees - Margin));
    }
}
