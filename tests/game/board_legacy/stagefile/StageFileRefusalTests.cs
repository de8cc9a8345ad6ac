using System.Text.Json.Nodes;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class StageFileRefusalTests
{
    static readonly string Good = StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 10)]);

    /// <summary>The good file with one key set to a piece of JSON.</summary>
    static string With(string key, string json)
    {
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
        file["dark"] = -1;
        return file.ToJsonString();
    }

    /// <summary>The good file with a field of its first piece override set.</summary>
    static string WithPiece(string field, string json)
    {
        var file = JsonNode.Parse(Good)!.AsObject();
        file["selectedBlockProperty"]![0]![field] = JsonNode.Parse(json);
        return file.ToJsonString();
    }

    public static TheoryData<string, string, string> Malformed => new()
    {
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
        { "no weights", Without(["fire", "water", "wind", "earth", "grass", "light"]), "Game2_Refused_NoWeight" },
        { "an endless weight", With("water", "1e39"), "Game2_Refused_Weight" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_stage_file_is_refused_with_its_name_and_reason_and_the_way_back(string what, string file,
        string reason)
    {
        foreach (var withManager in new[] { true, false })
        {
            using var game = TestGame.Game2Opening(file, withManager);
            var (stage, hud) = (game.Game2, game.Game2Hud);
            var path = withManager ? StageFiles.PathOf(TestGame.Game2BoardStageId) : StageFiles.Fallback;
            Assert.True(stage.refusal?.Key == reason, $"{what}: {stage.refusal?.Key}");
            Assert.True(hud.popup_refused.Active);
            Assert.Contains(path, hud.text_refused.Text);
            Assert.Contains(stage.refusal!.Text, hud.text_refused.Text);
            Assert.DoesNotContain("Game2_", hud.text_refused.Text);
            Assert.Contains(game.Logged, line => line.Contains(path) && line.Contains("refused"));
            Assert.True(stage.endgame);

            game.Step(300);
            game.ClickKey("Go_Back");
            game.RunUntil(() => Scene.Name != Scenes.Game2, 5, "with the scene left");
        }
    }

    [Fact]
    public void A_good_file_short_of_cells_plays_with_the_missing_cells_empty()
    {
        using var game = TestGame.Game2Opening(With("cells", "[1,1,1,1,1,1,1,1,1,1,1,1,1,1]"), withManager: true);
        Assert.Null(game.Game2.refusal);
        game.RunUntil(() => !game.Game2.endgame, 10);
        Assert.Equal((CellType.BASIC, CellType.EMPTY), (game.Game2Board.cells[5, 0].type, game.Game2Board.cells[4, 6].type));
    }
}
