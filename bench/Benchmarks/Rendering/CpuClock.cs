using System.Runtime.InteropServices;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// The CPU time of the whole process, every thread (software GL rasterises on worker threads of its own), in
/// milliseconds. On a busy machine it moves far less than the wall clock: another process's work does not land on
/// it. Linux only; elsewhere it reads zero.
/// </summary>
internal static partial class CpuClock
{
    private const int ProcessCpuTime = 2; // CLOCK_PROCESS_CPUTIME_ID

    public static double Milliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || ClockGetTime(ProcessCpuTime, out var t) != 0)
            {
                return 0;
            }

            return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
