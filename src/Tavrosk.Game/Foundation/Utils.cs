/*
 * Summarises lists of flags; an empty list counts as all true.
 */
namespace Tavrosk.Game;

public static class Utils
{
    public static bool BoolListAllTrue(List<bool> list) => !list.Contains(false);

    public static int BoolListTrueCount(List<bool> list) => list.Count(flag => flag);
}
