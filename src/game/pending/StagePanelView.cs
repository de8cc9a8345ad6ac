/*
 * Replaces main.stagemanager with a new one that sits on the returned node.
 */
namespace Sproutlight;

static class StagePanelView
{
    public static Node Build(MainManager main) => Node.Of(main.stagemanager = new StageManager());
}
