/*
 * Fills the achievement list's place with a hidden panel that closes itself when shown.
 */
namespace Sproutlight;

static class AchievementListView
{
    public static Node Build(MainManager main) => AbsentPanel.For(main);
}
