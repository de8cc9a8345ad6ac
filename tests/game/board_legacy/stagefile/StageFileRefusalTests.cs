/*
 * Breaks a good stage file in one way at a time and checks that the scene refuses it with the
 * right reason, in words a player can read and with a way back. The helpers each start from the
 * text in Good and return a changed copy, and Malformed pairs those copies with the key of the
 * expected reason. The last two tests cover a short file that is still accepted, and the place and
 * limits that a refusal names.
 */
using System.Text.Json.Nodes;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class StageFileRefusalTests
{
    /// <summary>
    /// Has to stand above the other static fields, which are built from it, since static fields are
    /// set in the order they are written. Several cases also replace pieces of its text, such as
    /// "water":10, so a change in how StageText writes a file can leave those cases without their
    /// fault.
    /// </summary>
    static readonly string Good = StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 10)]);

    /// <summary>The good file with one key set to a piece of JSON.</summary>
    static string With(string key, string json)
    {
        // The text is parsed anew for every case, so a change made for one never reaches another.
        // Passing "null" sets the key to a JSON null and does not remove it.
        var file = JsonNode.Parse(Good)!.AsObject();
        file[key] = JsonNode.Parse(json);
        return file.ToJsonString();
    }

    /// <summary>The good file with these weights at 0 and a negative one for dark, which the sketch leaves at 0.</summary>
    static string Without(string[] elements)
    {
        var file = JsonNode.Parse(Good)!.AsObject();
        foreach (var element in elements)
            file[element] = 0;
        // A weight below zero must not count as an element. With water alone left at 10, the file
        // is still refused for having too few elements.
        file["dark"] = -1;
        return file.ToJsonString();
    }

    /// <summary>The good file with a field of its first piece override set.</summary>
    static string WithPiece(string field, string json)
    {
        var file = JsonNode.Parse(Good)!.AsObject();
        // Needs at least one piece override in the good file, as only the first is changed and the
        // rest of it stays valid.
        file["selectedBlockProperty"]![0]![field] = JsonNode.Parse(json);
        return file.ToJsonString();
    }

    /// <summary>The good file with its top left cell, where its first piece lies, turned into a hole or a pass.</summary>
    static string OnCorner(int cell, params (string Field, string Json)[] piece)
    {
        var file = JsonNode.Parse(Good)!.AsObject();
        // Cells are listed from the top row down, so index 0 is the top left. The piece keeps its
        // place there, which is what sets it on a hole or a pass.
        file["cells"]![0] = cell;
        foreach (var (field, json) in piece)
            file["selectedBlockProperty"]![0]![field] = JsonNode.Parse(json);
        return file.ToJsonString();
    }

    /// <summary>A board of these cells with nothing laid on it.</summary>
    static string Bare(int rows, int cols, Func<int, int> cell)
    {
        // The overrides are emptied first, because pieces of the good file could lie outside a
        // smaller board and be refused for that instead.
        var file = JsonNode.Parse(With("selectedBlockProperty", "[]"))!.AsObject();
        (file["row"], file["col"]) = (rows, cols);
        // The function gets the running index, row after row: on a board of 9 by 9, index 40 is
        // the middle cell.
        file["cells"] = new JsonArray([.. Enumerable.Range(0, rows * cols).Select(i => (JsonNode)cell(i))]);
        return file.ToJsonString();
    }

    /// <summary>
    /// One entry covers all 49 cells: its position text joins them with dashes, from 0:0 to 6:6. No
    /// block is left that could be moved, so the reason is a missing move and not the obstacles
    /// themselves.
    /// </summary>
    static readonly string EveryCellABox = With("selectedObstacleProperty",
        $$"""[{"blockpositionid":"{{string.Join('-', from r in Enumerable.Range(0, 7)
                                                     from c in Enumerable.Range(0, 7)
                                                     select $"{r}:{c}")}}","obstacletype":3,"hp":1}]""");

    /// <summary>
    /// Rows in a position count from the bottom while cells are listed from the top, so cell 0 of a
    /// board with seven rows is "6:0". The replacement works only while the obstacle list is
    /// written as empty.
    /// </summary>
    static readonly string BoxOnHole = Bare(7, 7, i => i == 0 ? 0 : 1)
        .Replace("\"selectedObstacleProperty\":[]",
            "\"selectedObstacleProperty\":[{\"blockpositionid\":\"6:0\",\"obstacletype\":3}]");

    /// <summary>
    /// Replaces the whole goal list with one goal. The count is a long so that 2147483648, one more
    /// than an int can hold, can be written.
    /// </summary>
    static string Goal(int kind, long count) => With("quests", $$"""[{"clearType":{{kind}},"targetQuantity":{{count}}}]""");

    /// <summary>
    /// Each row holds a name for the failure message, the file and the key of the reason. Many
    /// cases sit just past a limit: 10 rows where 9 fit, or 50 cells on a board of 49. Others hold
    /// a fault that could be caught in more than one way, so they also fix which reason is given:
    /// 600,000 cells are refused as too long a text before they count as extra cells. A new check
    /// placed ahead of the others can change these reasons.
    /// </summary>
    public static TheoryData<string, string, string> Malformed => new()
    {
        { "ten rows", With("row", "10"), "Game2_Refused_Size" },
        { "ten columns", With("col", "10"), "Game2_Refused_Size" },
        { "rows past every integer", With("row", "99999999999"), "Game2_Refused_Number" },
        { "cells beyond the board", With("cells", $"[{string.Join(',', Enumerable.Repeat(1, 50))}]"),
            "Game2_Refused_ExtraCells" },
        { "millions of cells", With("cells", $"[{string.Join(',', Enumerable.Repeat(1, 600_000))}]"),
            "Game2_Refused_TooLong" },
        { "every cell a box", EveryCellABox, "Game2_Refused_NoMove" },
        { "one cell", Bare(1, 1, _ => 1), "Game2_Refused_NoMove" },
        { "passes but one", Bare(9, 9, i => i == 40 ? 1 : 2), "Game2_Refused_NoMove" },
        { "five goals", With("quests", $"[{string.Join(',', Enumerable.Repeat("""{"clearType":1,"targetQuantity":3}""", 5))}]"),
            "Game2_Refused_TooManyGoals" },
        { "a goal of no kind", Goal(0, 5), "Game2_Refused_GoalWithoutKind" },
        { "an object goal without objects", Goal((int)StageClearType.ObjectBlock, 1), "Game2_Refused_Unreachable" },
        { "a thicket goal without thickets", Goal((int)StageClearType.GumObstacleBlock, 3), "Game2_Refused_Unreachable" },
        { "more ice than is laid", Goal((int)StageClearType.IceObstacleBlock, 1), "Game2_Refused_Unreachable" },
        { "a count past every integer", Goal(1, 2147483648), "Game2_Refused_Number" },
        { "an obstacle laid as a piece", WithPiece("blocktype", "3"), "Game2_Refused_PieceKind" },
        { "a pass laid as a piece", WithPiece("blocktype", "4"), "Game2_Refused_PieceKind" },
        { "a circle bomb on a hole", OnCorner(0, ("blocktype", "2"), ("BlockQuestType", "3")), "Game2_Refused_PieceOnHole" },
        { "an element on a pass", OnCorner(2), "Game2_Refused_PieceOnHole" },
        { "an object on a pass", OnCorner(2, ("blocktype", "5")), "Game2_Refused_PieceOnHole" },
        { "a box on a hole", BoxOnHole, "Game2_Refused_ObstacleOnHole" },
        { "one element", Without(["fire", "wind", "earth", "grass", "light"]), "Game2_Refused_Elements" },
        { "a weight just above the range", With("fire", "20.5"), "Game2_Refused_Weight" },
        { "one element far above the rest", With("fire", "1e6").Replace("\"water\":10", "\"water\":1e-30"),
            "Game2_Refused_Weight" },
        { "the rest far below one", Without([]).Replace("\"water\":10", "\"water\":-1e30")
            .Replace("\"wind\":10", "\"wind\":-1e30").Replace("\"earth\":10", "\"earth\":-1e30")
            .Replace("\"grass\":10", "\"grass\":-1e30").Replace("\"light\":10", "\"light\":-1e30"),
            "Game2_Refused_Elements" },
        { "a speck of one element",
            Without(["fire", "wind", "earth", "grass", "light"]).Replace("\"water\":10", "\"water\":1e-45"),
            "Game2_Refused_Weight" },
        { "ten thousand and one cells", With("row", "101").Replace("\"col\":7", "\"col\":100"), "Game2_Refused_Size" },
        { "no rows", With("row", "-3"), "Game2_Refused_Size" },
        { "a huge board", With("row", "2147483647"), "Game2_Refused_Size" },
        { "an empty object", "{}", "Game2_Refused_Size" },
        { "no cells", With("cells", "null"), "Game2_Refused_NoCells" },
        { "an unknown cell", With("cells", "[1,7,1]"), "Game2_Refused_CellKind" },
        { "holes alone", With("cells", "[0,0,0]"), "Game2_Refused_NoPlayable" },
        { "cut short", Good[..(Good.Length / 2)], "Game2_Refused_Unreadable" },
        { "a word for a number", With("row", "\"many\""), "Game2_Refused_Unreadable" },
        { "text after the end", Good + " and more", "Game2_Refused_Unreadable" },
        { "deep nesting", Good.Replace("\"quests\":[", "\"quests\":[" + new string('[', 200) + new string(']', 200) + ","),
            "Game2_Refused_Unreadable" },
        { "not a stage at all", "[1, 2, 3]", "Game2_Refused_Unreadable" },
        { "no moves", With("LimitedTurn", "0"), "Game2_Refused_Turns" },
        { "negative moves", With("LimitedTurn", "-4"), "Game2_Refused_Turns" },
        { "null goals", With("quests", "null"), "Game2_Refused_List" },
        { "a null goal", With("quests", "[null]"), "Game2_Refused_List" },
        { "an unknown goal", With("quests", "[{\"clearType\":40,\"targetQuantity\":3}]"), "Game2_Refused_Goal" },
        { "null piece overrides", With("selectedBlockProperty", "null"), "Game2_Refused_List" },
        { "null obstacle overrides", With("selectedObstacleProperty", "null"), "Game2_Refused_List" },
        { "a piece on no cell", WithPiece("blockpositionid", "null"), "Game2_Refused_List" },
        { "a piece off the board", WithPiece("blockpositionid", "\"3:1-7:7\""), "Game2_Refused_Position" },
        { "a piece of no element", WithPiece("Property", "9"), "Game2_Refused_Piece" },
        { "three chains", WithPiece("chain", "3"), "Game2_Refused_Layer" },
        { "four ice", WithPiece("ice", "4"), "Game2_Refused_Layer" },
        { "five boxes", WithPiece("box", "5"), "Game2_Refused_Layer" },
        { "a chain obstacle", With("selectedObstacleProperty", "[{\"blockpositionid\":\"1:1\",\"obstacletype\":2,\"hp\":1}]"),
            "Game2_Refused_Obstacle" },
        { "no weights", Without(["fire", "water", "wind", "earth", "grass", "light"]), "Game2_Refused_Elements" },
        { "an endless weight", With("water", "1e39"), "Game2_Refused_Weight" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_stage_file_is_refused_with_its_name_and_reason_and_the_way_back(string what, string file,
        string reason)
    {
        // Both ways into the scene must refuse alike, but the path differs: with a manager it is
        // the chosen stage's file, without one the fallback. Each game is closed at the end of its
        // round, before the next one opens.
        foreach (var withManager in new[] { true, false })
        {
            using var game = TestGame.Game2Opening(file, withManager);
            var (stage, hud) = (game.Game2, game.Game2Hud);
            var path = withManager ? StageFiles.PathOf(TestGame.Game2BoardStageId) : StageFiles.Fallback;
            // Written as a condition with a message so that a failure says which case it was and
            // which reason came instead.
            Assert.True(stage.refusal?.Key == reason, $"{what}: {stage.refusal?.Key}");
            Assert.True(hud.popup_refused.Active);
            Assert.Contains(path, hud.text_refused.Text);
            Assert.Contains(stage.refusal!.Text, hud.text_refused.Text);
            // A key that has no text would show up here as its bare name, so this catches a reason
            // for which no wording was added.
            Assert.DoesNotContain("Game2_", hud.text_refused.Text);
            Assert.Contains(game.Logged, line => line.Contains(path) && line.Contains("refused"));
            Assert.True(stage.endgame);
            // The two languages may name the numbers in a different order, so they are sorted
            // before being compared. A limit changed in one text alone fails here.
            Assert.Equal(Numbers(InKorean(stage.refusal)), Numbers(InLanguage(stage.refusal, 1)));

            // Five seconds pass first, so that anything still running in the scene without a
            // playable board has time to throw. The back key must then still leave the scene.
            game.Step(300);
            game.ClickKey("Go_Back");
            game.RunUntil(() => Scene.Name != Scenes.Game2, 5, "with the scene left");
        }
    }

    [Fact]
    public void A_good_file_short_of_cells_plays_with_the_missing_cells_empty_and_is_not_logged_whole()
    {
        // Fourteen cells fill the two top rows of seven. The piece overrides are emptied because a
        // piece on one of the missing cells would get the file refused.
        var file = JsonNode.Parse(With("cells", "[1,1,1,1,1,1,1,1,1,1,1,1,1,1]"))!.AsObject();
        file["selectedBlockProperty"] = new JsonArray();
        using var game = TestGame.Game2Opening(file.ToJsonString(), withManager: true);
        Assert.Null(game.Game2.refusal);
        game.RunUntil(() => !game.Game2.endgame, 10);
        // Rows count from the bottom: [5, 0] is in the second row from the top, which the file
        // still covers, and [4, 6] is in the third, which it does not.
        Assert.Equal((CellType.BASIC, CellType.EMPTY), (game.Game2Board.cells[5, 0].type, game.Game2Board.cells[4, 6].type));
        // The log is to sum the stage up by its size, and the key "cells" in it would mean that
        // the file's text was written out.
        Assert.Contains(game.Logged, line => line.Contains("7 x 7 cells"));
        Assert.DoesNotContain(game.Logged, line => line.Contains("\"cells\""));
    }

    [Fact]
    public void The_place_of_a_fault_counts_the_characters_before_it_and_a_number_past_its_limit_names_the_limit()
    {
        // The @ stands where a number belongs, on the second line. The two Korean letters before
        // it take three bytes each in UTF-8, so a place counted in bytes would come out 4 too far:
        // 25 instead of 21.
        const string named = "{\"name\":\"봄빛 숲의 첫 스테이지\",\n \"note\":\"가을\", \"row\":@}";
        // This game is closed by its own block before the next one opens.
        using (var game = TestGame.Game2Opening(named, withManager: false))
        {
            var unreadable = game.Game2.refusal!;
            Assert.Equal(("Game2_Refused_Unreadable", 2), (unreadable.Key, unreadable.Values[0]));
            // Places are counted from 1, hence the one added to the index.
            Assert.Equal(named.Split('\n')[1].IndexOf('@') + 1, unreadable.Values[1]);
        }

        // The name is put in front of the first key, so it comes before the number on the same
        // line and shifts its place. The replacement relies on the file starting with "Weights".
        var named2 = Goal(1, 2147483648).Replace("{\"Weights\"", "{\"name\":\"봄\",\"Weights\"");
        using var opened = TestGame.Game2Opening(named2, withManager: false);
        var tooMany = opened.Game2.refusal!;
        Assert.Equal(("Game2_Refused_Number", 1, named2.IndexOf("2147483648") + 1),
            (tooMany.Key, tooMany.Values[1], tooMany.Values[2]));
        // The player must learn from either text which field is wrong, what it holds and how far
        // it may go.
        foreach (var text in new[] { InKorean(tooMany), InLanguage(tooMany, 1) })
        {
            Assert.Contains("\"targetQuantity\"", text);
            Assert.Contains(Invariant.Text(StageFileCheck.MaxTarget), text);
            Assert.Contains("2147483648", text);
        }
    }

    static string InKorean(StageFileProblem problem) => InLanguage(problem, 0);

    /// <summary>
    /// The line breaks are worked into the wording before the values are filled in, so a value is
    /// never changed by that step. Index 0 is Korean and 1 the second language compared here.
    /// </summary>
    static string InLanguage(StageFileProblem problem, int language) => string.Format(
        Text.WithBreaks(KX_TextManager.Instance.Get_Dict_Normal_Text_Total_Data(problem.Key, language)), problem.Values);

    /// <summary>Every number a text names, in order of size: both languages must name the same limits.</summary>
    static List<string> Numbers(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\d+(\.\d+)?(E[-+]?\d+)?").Select(match => match.Value).Order()];
}
