/*
 * Puts a new QuestViewManager on a self-closing panel and stores it in main.questmanager.
 */
namespace Sproutlight;

static class QuestPanelView
{
    public static Node Build(MainManager main) => AbsentPanel.For(main).With(main.questmanager = new QuestViewManager());
}
