/*
 * Builds a hidden panel that, once shown, closes and calls MainButtonIn.
 */
namespace Sproutlight;

static class AttendanceView
{
    public static Node Build(MainManager main) => AbsentPanel.For(main);
}
