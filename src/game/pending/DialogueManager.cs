/*
 * Accepts a quest's dialogue without opening it; main_canvas is null until set.
 */
namespace Sproutlight;

public class DialogueManager : Singleton<DialogueManager>
{
    public void OpenDialogueForQuest(int index, QuestInformation quest, int kind) { }

    public Canvas? main_canvas;
}
