/*
 * Fills the goal popup after PuzzleManager.CoAboveQuest has spawned it, which calls SetPopupInfo
 * once and destroys the copy after a wait.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>The goal popup that opens a stage: its name and a row for each goal.</summary>
public class AboveQuest : Component
{
    public Label text_stage = null!, text_description = null!;
    public Node[] questsobject = [];
    public Image[] img_quests = [];
    public Label[] text_quest = [];

    public void SetPopupInfo(string stage, List<PuzzleClearQuest> quests, BlockConfig blockConfig)
    {
        SoundManager.Current?.BGMStop();
        text_stage?.Text = "STAGE " + stage;
        text_description?.Text = Text.Get("Game2_Goal");
        // The three arrays run in parallel by slot: with two goals and four slots, 0 and 1 are
        // filled, 2 and 3 hidden.
        for (var i = 0; i < questsobject.Length; i++)
        {
            if (i >= quests.Count)
            {
                questsobject[i].Hide();
                continue;
            }
            text_quest[i].Text = "X" + quests[i].targetQuantity;
            if (GoalIcons.Of(blockConfig, quests[i].clearType) is { } icon)
                img_quests[i].Sprite = icon;
        }
        SoundManager.Current?.UISFXPlay(SfxUI.PuzzleStart);
    }
}
