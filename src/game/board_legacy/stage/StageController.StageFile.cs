using System.Text;
using System.Text.Json;

namespace Sproutlight.BoardLegacy;

// Which stage file a scene plays, the overrides it lays over the first fill, and the stage editor's save.
public partial class StageController
{
    const string EditorFolder = "Resource/Stage/";

    /// <summary>The text of the selected stage's file; a stage without a file of its own plays the first stage.</summary>
    public string? GetStageInformation() => GetStageInformation(out _);

    /// <param name="path">The file whose text is returned, which a refusal names.</param>
    string? GetStageInformation(out string path)
    {
        if (GameManager.Current?.selecteStage is { id: >= StageFiles.FirstOwnFile and <= StageFiles.LastOwnFile } selected)
            stageId = selected;
        return StageFiles.TextOf(GameManager.Current?.selecteStage.id, out path);
    }

    /// <summary>Lays the piece overrides, then the obstacle overrides, over the board; a later entry for a cell wins.</summary>
    public void ChangeBlock() => StageOverrides.Apply(m_Stage!.board, selectedBlockProperty, selectedObstacleProperty);

    /// <summary>
    /// The stage editor's save: the running stage as a stage file in the data folder, under the typed name. Only a plain
    /// file name is taken, and an existing file is never overwritten.
    /// </summary>
    public void ClickSaveButton()
    {
        var text = StageFileText();
        var name = m_puzzleManager?.stagenum?.Find<TextField>()?.Label.Text.Trim() ?? "";
        if (!IsPlainFileName(name))
        {
            Log.Warning($"\"{name}\" is no file name for a stage.");
            return;
        }
        var path = EditorFolder + name + ".txt";
        if (DataFolder.Read(path) is not null)
        {
            Log.Info("만들어져있는 스테이지 이름");
            return;
        }
        DataFolder.Write(path, text);
        Log.Info($"파일 만들어 짐: \"{path}\", {text.Length}자");
    }

    public static bool IsPlainFileName(string name) =>
        name.Length > 0 && name is not ("." or "..") && !name.StartsWith('.')
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['/', '\\', ':']) < 0;

    /// <summary>
    /// The stage file of what runs: the loaded layout with this scene's goals, overrides, flags, camera and weights.
    /// </summary>
    public string StageFileText()
    {
        var camera = Camera.Current;
        var position = camera?.Node.Position ?? Vector2.Zero;
        var options = StageJson.Options;
        var text = new StringBuilder();
        text.Append("{\"row\":").Append(m_Stage!.maxRow).Append(", \"col\":").Append(m_Stage.maxCol);
        Key("cells", m_Stage.m_StageBuilder.m_StageInfo?.cells ?? []);
        Key("LimitedTurn", LimitedTurn);
        Key("quests", quests);
        Key("selectedBlockProperty", selectedBlockProperty);
        Key("selectedObstacleProperty", selectedObstacleProperty);
        Key("addTurn", addTurn);
        Key("removeBlock", removeBlock);
        Key("changeBlockElemental", changeBlockElemental);
        Key("cameraPosition", new JsonVector { x = position.X, y = position.Y, z = camera?.Node.Depth ?? 0 });
        Key("cameraBordunit", camera?.Size ?? 0);
        var elements = new[]
        {
            ("fire", fire), ("water", water), ("wind", wind), ("earth", earth), ("grass", grass), ("light", light),
            ("dark", dark),
        };
        foreach (var (key, weight) in elements)
            Key(key, weight);
        return text.Append('}').ToString();

        void Key<T>(string key, T value) =>
            text.Append(",\"").Append(key).Append("\":").Append(JsonSerializer.Serialize(value, options));
    }
}
