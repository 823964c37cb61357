namespace Tavrosk.Playtest;

/// <summary>The part of a save that may only ever grow.</summary>
internal sealed record Progress(int Levels, int Stars, int Tanks, int Trophies)
{
    public static Progress Of(SaveData save) =>
        new(save.completeLevel, save.list_LevelStarCount.Sum(), save.List_WeaponGot.Count,
            save.List_TrophyGet.Count(isOwned => isOwned));

    public bool IsBehind(Progress earlier) =>
        Levels < earlier.Levels || Stars < earlier.Stars || Tanks < earlier.Tanks || Trophies < earlier.Trophies;
}
