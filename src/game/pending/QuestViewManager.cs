/*
 * Takes a reset request and does nothing, as it holds no data.
 */
namespace Sproutlight;

public class QuestViewManager : Component
{
    public void ResetData() { }
}
