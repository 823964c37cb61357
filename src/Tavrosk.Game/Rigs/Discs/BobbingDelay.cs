namespace Tavrosk.Game;

/// <summary>The range of the wait before a base starts to bob: mostly a long one, now and then a short one.</summary>
internal sealed record BobbingDelay(float LongestShort, float ShortestLong, float LongestLong)
{
    public static BobbingDelay Leisurely { get; } = new(1.5f, 1.5f, 3);
    public static BobbingDelay Brisk { get; } = new(0.7f, 0.5f, 1.2f);

    public IEnumerable<Wait> ThenStart(DiBanControl plate)
    {
        var isLong = Dice.Range(0.1f, 10) > 3;
        yield return Wait.Seconds(isLong ? Dice.Range(ShortestLong, LongestLong) : Dice.Range(0, LongestShort));
        plate.Enabled = true;
        plate.StartMove();
    }
}
