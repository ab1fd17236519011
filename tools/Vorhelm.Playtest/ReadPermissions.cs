using System.Runtime.InteropServices;

namespace Vorhelm.Playtest;

/// <summary>
/// Lets the calling thread be refused by a file's permissions, as any player's game is. Root reads every file whatever
/// its mode, so a run as root gives up, on this thread and while the action runs, the two powers that let it.
/// </summary>
public static class ReadPermissions
{
    public static void AsAnyPlayer(Action action)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            action();
            return;
        }

        var header = new Header { version = Version3 };
        var held = new Sets[2];
        if (capget(ref header, held) != 0)
            throw new PlaytestException(
                $"The powers of the thread could not be read: {Marshal.GetLastPInvokeErrorMessage()}"
            );
        var without = (Sets[])held.Clone();
        without[0].effective &= ~(OverrideAccess | OverrideReading);
        if (capset(ref header, without) != 0)
            throw new PlaytestException(
                $"The thread could not give up its powers: {Marshal.GetLastPInvokeErrorMessage()}"
            );
        try
        {
            action();
        }
        finally
        {
            capset(ref header, held);
        }
    }

    private const uint Version3 = 0x20080522;

    // CAP_DAC_OVERRIDE and CAP_DAC_READ_SEARCH.
    private const uint OverrideAccess = 1 << 1;
    private const uint OverrideReading = 1 << 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint version;
        public int pid;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint effective;
        public uint permitted;
        public uint inheritable;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(ref Header header, [In, Out] Sets[] sets);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(ref Header header, Sets[] sets);
}
