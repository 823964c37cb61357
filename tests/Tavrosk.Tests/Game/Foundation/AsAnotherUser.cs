using System.Runtime.InteropServices;

namespace Tavrosk.Tests;

/// <summary>
/// Does file work as a user with no rights of its own, since root passes by every permission. It changes the user whom the
/// system checks for this thread alone, and only where the tests run as root; another user is checked anyway.
/// </summary>
internal static class AsAnotherUser
{
    private const uint Nobody = 65534;

    public static void Do(Action work)
    {
        var isRoot = Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();
        if (isRoot)
            _ = setfsuid(Nobody);
        try
        {
            work();
        }
        finally
        {
            if (isRoot)
                _ = setfsuid(0);
        }
    }

    [DllImport("libc")]
    private static extern int setfsuid(uint user);
}
