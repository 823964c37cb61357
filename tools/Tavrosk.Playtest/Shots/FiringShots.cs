namespace Tavrosk.Playtest;

/// <summary>A shot of each weapon class as a film strip, from letting go until the dust has settled.</summary>
internal static class FiringShots
{
    private static readonly double[] Gaps = [0.08, 0.12, 0.15, 0.5, 0.6, 0.75, 0.6];

    [Shot]
    public static void Classes(Photographer photographer)
    {
        foreach (var (name, tank) in new[] { ("single", 0), ("volley", 2), ("burst", 3), ("sniper", 4) })
        {
            using var game = Playthrough.LaunchAt(level: 6, tank).Play();
            var mark = Spotter.BestMark(game.Sight.Position)!;
            game.AimAt(() => mark.Point).Wait(0.3).Release();
            photographer.Strip($"firing-{name}", Gaps.Length, 270, 480, i => game.Wait(Gaps[i]));
        }
    }
}
