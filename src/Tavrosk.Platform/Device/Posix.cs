using System.Runtime.InteropServices;

namespace Tavrosk.Platform;

/// <summary>The few system calls that .NET does not offer, for Linux and macOS.</summary>
internal static class Posix
{
    /// <summary>Holds the lock alone, and fails at once rather than waiting where another holds it.</summary>
    public const int ExclusiveLockAtOnce = Exclusive | AtOnce;

    public const int NoSuchFile = 2;
    public const int PermissionDenied = 13;
    public const int InvalidArgument = 22;

    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int AtOnce = 4;

    private const int CurrentDirectory = -100;
    private const int EmptyPath = 0x1000;
    private const int TypeAndNumber = 0x1 | 0x100;
    private const ushort KindMask = 0xF000;

    /// <summary>For reading, and not inherited by a program that the game starts.</summary>
    public static int ReadOnlyNotInherited => ReadOnly | NotInherited;

    /// <summary>
    /// The same, and neither waiting for a pipe's writer nor making a terminal that the path names the game's own.
    /// </summary>
    public static int ReadOnlyNotWaiting => ReadOnlyNotInherited | NotWaiting | NotMyTerminal;

    private static int NotInherited => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static int NotWaiting => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static int NotMyTerminal => OperatingSystem.IsMacOS() ? 0x20000 : 0x100;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    public static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask,
        byte[] status);

    /// <summary>The code of a lock that another holds, or of a call that would wait.</summary>
    public static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>The kind and the identity of an open file, on Linux; null where the system cannot tell.</summary>
    public static Status? StatusOf(int descriptor) => StatusOf(descriptor, "", EmptyPath);

    /// <summary>The same of what a path names, following links; null where it is missing or the system cannot tell.</summary>
    public static Status? StatusOf(string path) => StatusOf(CurrentDirectory, path, 0);

    /// <summary>The code and the system's words for why the last call failed.</summary>
    public static (int Code, string Words) LastError()
    {
        var code = Marshal.GetLastPInvokeError();
        return (code, Marshal.GetPInvokeErrorMessage(code));
    }

    private static Status? StatusOf(int directory, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // The layout of this record is the same on every processor that Linux runs on, in the processor's byte order.
        var status = new byte[256];
        if (statx(directory, path, flags, TypeAndNumber, status) != 0)
            return null;
        var kind = BitConverter.ToUInt16(status, 28) & KindMask;
        var number = BitConverter.ToUInt64(status, 32);
        var device = ((ulong)BitConverter.ToUInt32(status, 136) << 32) | BitConverter.ToUInt32(status, 140);
        return new Status(IsRegular: kind == 0x8000, (device, number));
    }

    /// <param name="Identity">The device and the file's number on it: two paths with the same identity name one file.</param>
    public sealed record Status(bool IsRegular, (ulong Device, ulong Number) Identity);
}
