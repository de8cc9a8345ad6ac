using System.Runtime.InteropServices;

namespace Sproutlight.Playtest;

/// <summary>
/// The processor time of every thread of the process, the driver's among them: a machine busy with other work stretches a
/// frame's length far more than this, so it tells two builds apart where the clock on the wall cannot.
/// </summary>
static class ProcessorTime
{
    const int ProcessClock = 2;

    public static double Milliseconds => OperatingSystem.IsLinux() && ReadClock(ProcessClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    struct Moment
    {
        public long Seconds, Nanoseconds;
    }
}
