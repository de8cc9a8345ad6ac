/*
 * Takes a click and does nothing, so no scene is loaded.
 */
namespace Sproutlight;

public class GotoEventDungeonScene : Component
{
    public void OnClick() { }
}
