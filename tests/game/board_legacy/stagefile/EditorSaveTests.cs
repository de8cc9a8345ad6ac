/*
 * Saves a small board from play under typed names and reads the files back, to show that nothing
 * is lost and no existing file is replaced.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class EditorSaveTests
{
    [Fact]
    public void The_editor_writes_a_stage_file_that_reads_back_and_never_overwrites_one()
    {
        using var game = TestGame.Game2OnBoard("W A E\nA E W\nF F W\nE G F", turns: 14, goals: [(StageClearType.WaterBlock, 7)]);
        var stage = game.Game2;
        var name = Ui.TextField("", 400);
        stage.m_puzzleManager.stagenum = name;

        // This name would lead out of the Stage folder into Resource, where no file may appear.
        name.Get<TextField>().Label.Text = "../outside";
        stage.ClickSaveButton();
        Assert.Null(DataFolder.Read("Resource/outside.txt"));

        name.Get<TextField>().Label.Text = "mine";
        stage.ClickSaveButton();
        var saved = StageReader.LoadStage(DataFolder.Read("Resource/Stage/mine.txt"))!;
        Assert.Equal((4, 3, 14, StageClearType.WaterBlock, 7),
            (saved.row, saved.col, saved.LimitedTurn, saved.quests[0].clearType, saved.quests[0].targetQuantity));
        Assert.Equal(StageText.Parse("W A E\nA E W\nF F W\nE G F").cells, saved.cells);
        Assert.Equal(stage.selectedBlockProperty.Count, saved.selectedBlockProperty.Length);

        // The changed turn count makes a second write visible: the file must still hold 14.
        stage.LimitedTurn = 3;
        stage.ClickSaveButton();
        Assert.Equal(14, StageReader.LoadStage(DataFolder.Read("Resource/Stage/mine.txt"))!.LimitedTurn);
    }
}
