/*
 * Collects separate helpers around the stage: loading another level's data, releasing a blocked
 * drag, removing pieces without a type, a delayed match search and the level map. Only the map
 * methods form a chain. OpenMap places the camera through MapCamera, then either restarts into the
 * test level or calls setNumbers, which runs SetLevelNumberToMapObject to label the stops.
 */
namespace Sproutlight;

// Operations that the game's own flow does not call.
public sealed partial class LevelManager
{
    public string[] InAppIDs = [];
    public int BoostColorfullBomb, BoostPackage, BoostStriped;

    /// <summary>Called after in-stage items were fetched or spent elsewhere; this board reads its counts as it draws.</summary>
    public void SetIngameItemQuantityUpdate() { }

    /// <summary>Loads the selected story stage's level without caption, goals or quests.</summary>
    public void StageAllocation()
    {
        // Stops when there is no game manager or the selected stage has id 0; otherwise the
        // pattern also binds the id and the manager used below.
        if (GameManager.Current is not { selecteStage.id: not 0 and var id } game)
            return;
        Log.Info($"스테이지 아이디 가져옴 :   {id}");
        var level = game.GetLevelNumber(id);
        levelData = LevelContainer.Load(level)!.levelData.DeepCopy(level);
    }

    public Routine ResetBlock()
    {
        // Remembers the move at the start. If moveID has changed after three seconds, another move
        // is under way, and its drag block and used item must not be cleared from here.
        var move = moveID;
        yield return Wait.Seconds(3);
        if (move != moveID)
            yield break;
        dragBlockedUnstamped = false;
        Item.usedItem = null;
    }

    public void DestroyItems(bool withoutEffects)
    {
        foreach (var item in field.GetItems(false, null, false).Where(item => item.currentType == ItemsTypes.NONE))
        {
            if (withoutEffects)
                item.SmoothDestroy();
            else
                item.DestroyItem(false, true, null, false);
        }
    }

    public Routine FindMatchDelay()
    {
        yield return Wait.Seconds(0.2f);
        FindMatches();
    }

    public void SetSeedPoint_Wexo(int socket)
    {
        if (GameManager.Current is null)
            Log.Info("Gamemanager is Unactived! - 게임을 정식으로 실행하세요! - 해당 식물의 카운팅 불가!");
    }

    /// <summary>Numbers the stops of the level map, counting from 1.</summary>
    public Routine SetLevelNumberToMapObject(Template numberObj, IReadOnlyList<Node> levelParentObject)
    {
        yield return Wait.Seconds(0.01f);
        // Nothing is awaited inside the loop, so after the first short wait the labels appear
        // together. Each is spawned under the parent of its stop, and the stop at index 0 shows 1.
        for (var i = 0; i < levelParentObject.Count && Node.Get<MapCamera>().Running; i++)
        {
            var number = numberObj.Spawn(levelParentObject[i].Parent).At(0.011f, 0.235f).Sized(30.25f, 28.47f);
            number.Children[0].Get<Label>().Text = $"{i + 1}";
        }
    }

    void OpenMap()
    {
        var map = Node.Get<MapCamera>();
        map.SetPosition(Node.Position with { X = 0 });
        // An automatic restart needs the AI switch, a test level above 0 and no RestartLevel
        // component in the scene. The test level is stored as the open level before the restart.
        if (Scene.Find<RestartLevel>() is null && DebugSettings is { AI: true, testLevel: > 0 })
        {
            Prefs.SetInt(InitScript.OpenLevelKey, DebugSettings.testLevel);
            RestartLevel();
        }
        else if (map.Enabled)
            setNumbers();
        // Enabled last, because the branch above asks whether the map was already on: the numbers
        // are set only in that case.
        map.Enabled = true;
    }

    void setNumbers()
    {
        if (Assets.Template("Prefabs/Number") is { } number)
            Run(SetLevelNumberToMapObject(number, LevelsMap.Children));
    }
}

/// <summary>Keeps the camera inside the level map.</summary>
public sealed class MapCamera : Component
{
    public Rect Bounds;

    public void SetPosition(Vector2 position) => Node.Position = ApplyBounds(position);

    /// <summary>
    /// Limits each axis on its own: with bounds from 0 to 10, a position of (12, 4) becomes (10,
    /// 4). The camera's centre is what stays inside, not the edges of its view.
    /// </summary>
    Vector2 ApplyBounds(Vector2 position) => Vector2.Clamp(position, Bounds.Min, Bounds.Max);
}
