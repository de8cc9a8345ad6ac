/*
 * Builds an empty group of the given size and gives main.questmanager a new manager.
 */
namespace Sproutlight;

static class StoryQuestListView
{
    public static Node Build(MainManager main, Vector2 size) => Ui.Group(size.X, size.Y).With(main.questmanager = new QuestViewManager());
}
