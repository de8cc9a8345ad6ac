/*
 * Brings the debug controls and demo scenes into chosen states by clicks, typed text and replaced
 * data files, and takes a picture of each state. Every tour starts a game of its own from the
 * setup of the Studio it is given, so nothing carries over from one tour to the next. Studio.Shoot
 * then lets the screen settle, saves the picture and notes faults such as labels that are too
 * small or not translated. The picture name becomes the file name, so two shots with the same name
 * would overwrite each other.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.Ciphers;

namespace Sproutlight.Playtest;

/// <summary>The developer's tools: the debug controls of "Game" and the demo scenes.</summary>
static class ToolShots
{
    [Tour]
    static void DebugPanel(Studio studio)
    {
        var board = "colorLimit 5\n" + string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));
        using var game = TestGame.OnBoard(moves: 20, board,
            TestSave.Settled().NoPartner().Selected(TestGame.BoardStageId), studio.Setup.WithDebugSwitches());
        game.ClickText(SpecialBlockTest.OpenDebug);
        game.ClickKey("Debug_Bonus");
        studio.Shoot(game, "tools-debug-panel", settle: 0.2, width: 1080);
    }

    [Tour]
    static void FrameRate(Studio studio)
    {
        // Setup builds a new object on each read, so the override has to go on a local that is
        // then launched. Reading studio.Setup again would lose it.
        var setup = studio.Setup;
        // Replace looks for this exact text, spacing included. If the switch is written
        // differently, nothing changes and the picture shows the frame rate switched off, without
        // an error.
        setup.Overrides[DebugSwitches.Path] =
            DebugSwitches.BothOn().Replace("\"frameRateOnOff\": false", "\"frameRateOnOff\": true");
        using var game = TestGame.Launch(setup);
        game.RunUntilScene(Scenes.Login);
        studio.Shoot(game, "tools-frame-rate", settle: 1, width: 1080);
    }

    [Tour]
    static void Ciphers(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers, studio.Setup);
        var aes = game.World.Root.AllInChildren<AESHandler>().Single();
        game.Enter(aes.inputTextField, "Sprout 42!");
        game.ClickKey("Cipher_Encrypt");
        studio.Shoot(game, "tools-ciphers");
        // The input field still holds the plain "Sprout 42!", which is no cipher text, so this
        // shows how decryption turns it down.
        game.ClickKey("Cipher_Decrypt");
        studio.Shoot(game, "tools-ciphers-rejected");
        // 30 characters four times over, 120 in all.
        game.Enter(aes.inputTextField, string.Concat(Enumerable.Repeat("A sprout grows in the garden. ", 4)));
        game.ClickKey("Cipher_Encrypt");
        // Feeds the result back as input, so that both fields show a long cipher text in one
        // picture.
        game.Enter(aes.inputTextField, aes.outputTextField.Text);
        studio.Shoot(game, "tools-ciphers-long");
        // One character over the limit, the shortest text that is too long.
        game.Enter(aes.inputTextField, new string('a', CipherScreen.Longest + 1));
        game.ClickKey("Cipher_Encrypt");
        studio.Shoot(game, "tools-ciphers-too-long");
        game.Enter(aes.inputTextField, string.Concat(Enumerable.Repeat("A sprout grows in the garden, slowly. ", 60)));
        game.ClickKey("Cipher_Encrypt");
        game.ClickKey("Cipher_Copy");
        studio.Shoot(game, "tools-ciphers-page-copied");
    }

    [Tour]
    static void CipherBadKey(Studio studio)
    {
        var setup = studio.Setup;
        // Cuts one value from 8 characters to 3 and the other from 16 to 5, and leaves the rest of
        // the real config as it is.
        setup.Overrides[CipherDemoConfig.Path] = HeadlessHost.Resources.Text(CipherDemoConfig.Path, "json")!
            .Replace("\"TYSRQFBO\"", "\"TYS\"").Replace("\"2372014926719881\"", "\"23720\"");
        using var game = TestGame.Launch(setup);
        // The expected error is announced before the scene loads, which is why the scene is loaded
        // by hand here, with two frames stepped before the first click.
        game.ExpectError(CipherDemoConfig.Path);
        game.World.LoadScene(ToolScenes.Ciphers);
        game.Step(2);
        game.ClickKey("Cipher_Encrypt");
        studio.Shoot(game, "tools-ciphers-bad-key");
    }

    [Tour]
    static void SavePrototypes(Studio studio)
    {
        using var game = TestGame.Launch(studio.Setup);
        game.ExpectError("Save file not found in");
        game.World.LoadScene(ToolScenes.SavePrototypes);
        game.Step(2);
        game.ClickKey("Save_Save");
        game.ClickKey("Save_Load");
        studio.Shoot(game, "tools-save-prototypes");
    }

    [Tour]
    static void QuestBoard(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.QuestBoard, studio.Setup);
        studio.Shoot(game, "tools-quest-board");
        game.Click(game.World.Root.AllInChildren<Tools.QuestBoard.Quest_ScrollViewMulti_ListInfo>(includeHidden: false)[1]);
        studio.Shoot(game, "tools-quest-detail", settle: 2.5);
        game.ClickKey("QuestBoard_Take");
        studio.Shoot(game, "tools-quest-board-taken");
    }

    [Tour]
    static void QuestBoardLongAndBroken(Studio studio)
    {
        var setup = studio.Setup;
        var title = "The longest journey through every garden of the seven planets and back";
        var description = string.Concat(Enumerable.Repeat("Plant, water and wait for the sprouts to bloom. ", 12));
        // Twelve rewards whose first number cycles through 1001 to 1004 while the last climbs:
        // 1001,0,1000 comes first and 1004,0,1011 last.
        var rewards = string.Join("|", Enumerable.Range(0, 12).Select(i => $"{1001 + i % 4},0,{1000 + i}"));
        // Slashes part the fields, so the title and description must not contain any. The rows
        // have 16, 4 and 15 fields: one overlong quest, one cut short and one a single field
        // shorter than the first.
        setup.Overrides[Tools.QuestBoard.Quest_ItemList_Register.QuestList] = string.Join("\n",
            $"1001/0/0/{title}/{description}/0/0/0/0/Puzzle|StageClear|Encyclopedia/1/LightBlock,999|12,0,99|99999"
                + $"/0/{rewards}/0/0",
            "1002/0/1/Short",
            "1003/0/1/Fifteen/fields/0/0/0/0/Seed/1/Rarity,Rare,2/0/1003,0,2/0");
        using var game = DemoScenes.Open(ToolScenes.QuestBoard, setup);
        studio.Shoot(game, "tools-quest-board-long");
        game.Click(game.World.Root.AllInChildren<Tools.QuestBoard.Quest_ScrollViewMulti_ListInfo>(includeHidden: false)[0]);
        // The wait grows with the content: 12 * 0.5 is 6, the 576 characters of the description
        // add 28.8, and 1 is spare, 35.8 in all. A longer description lengthens it by itself, but
        // the 12 must be changed by hand along with the rewards.
        studio.Shoot(game, "tools-quest-detail-long", settle: 12 * 0.5 + description.Length * 0.05 + 1);
    }

    [Tour]
    static void StageList(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.StageList, studio.Setup);
        game.ClickKey("StageList_Last");
        studio.Shoot(game, "tools-stage-list");
        game.Click(game.World.Root.AllInChildren<Dropdown>()[0]);
        studio.Shoot(game, "tools-stage-list-positions");
    }

    [Tour]
    static void StageListBroken(Studio studio)
    {
        var setup = studio.Setup;
        // The second row stops after three fields, the third has a letter where the others have a
        // number, and the fourth jumps to 3. Only the first and last have all five fields with
        // numbers in place.
        setup.Overrides[Tools.StageList.StageScrollManager.Table] = "0,0,a|b,3,0\n0,1,a\n0,x,a,1,0\n0,3,a|b|c,2,0";
        using var game = DemoScenes.Open(ToolScenes.StageList, setup);
        var manager = game.World.Root.AllInChildren<Tools.StageList.StageScrollManager>().Single();
        // .NET reads this word as a floating point number, so it gets past a check that only asks
        // whether the text parses.
        game.Enter(manager.moveDataTime, "Infinity");
        manager.moveDataSelect.Choose(1);
        studio.Shoot(game, "tools-stage-list-broken");
    }

    [Tour]
    static void BlockSlide(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.BlockSlide, studio.Setup);
        studio.Shoot(game, "tools-block-slide");
    }

    /// <summary>
    /// The grid is passed as a function because Sheet has to launch its game before the nodes are
    /// built.
    /// </summary>
    [Tour]
    static void Animals(Studio studio) => studio.Sheet("sheet-tools-animals", () => Ui.Grid(3, new(300, 300), 20,
        new[] { "Bear", "Duck", "Elephant", "Panda", "Parrot", "Penguin" }
            .Select(animal => Ui.Picture("Tools/Animals/" + animal, 300))));

    [Tour]
    static void Palettes(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.Palettes, studio.Setup);
        studio.Shoot(game, "tools-palettes");
        // The button is looked up from the parent of the second palette's component.
        game.Click(game.World.Root.AllInChildren<Tools.Palettes.PaletteApply>()[1].Node.Parent!.Find("Button")!);
        studio.Shoot(game, "tools-palettes-applied");
        game.Click(game.World.Root.AllInChildren<Dropdown>().Single());
        studio.Shoot(game, "tools-palettes-dropdown");
    }

    [Tour]
    static void PalettesBroken(Studio studio)
    {
        // The first text breaks off inside a string and is not valid JSON. The second is valid,
        // but holds a null entry and one with nothing but a name.
        foreach (var (name, file) in new[]
            { ("cut", """{ "palettes": [{ "name": "Du"""), ("one-empty", """{ "palettes": [null, { "name": "Dusk" }] }""") })
        {
            var setup = studio.Setup;
            setup.Overrides[Tools.Palettes.PaletteSet.Path] = file;
            using var game = DemoScenes.Open(ToolScenes.Palettes, setup);
            studio.Shoot(game, $"tools-palettes-broken-{name}");
        }
    }

    [Tour]
    static void Learning(Studio studio)
    {
        using var game = DemoScenes.Open(ToolScenes.Learning, studio.Setup);
        game.PressKey(Key.Space);
        game.PressKey(Key.Space);
        game.HoldKey(Key.Right, 0.5);
        studio.Shoot(game, "tools-learning");
    }

    [Tour]
    static void ConfigImport(Studio studio)
    {
        using var game = TestGame.AtTitle(TestSave.Settled(), studio.Setup);
        game.World.LoadScene(ToolScenes.ConfigImport);
        game.Step(2);
        game.ClickKey("Import_Creature");
        game.ClickKey("Import_Currency");
        game.ClickKey("Import_LoadTest");
        studio.Shoot(game, "tools-config-import");
    }

    [Tour]
    static void AnimationTests(Studio studio)
    {
        var board = "enemyId 14\ncolorLimit 5\n" + string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));
        // The braces close this game before the next one is launched below.
        using (var stage = TestGame.OnBoard(moves: 20, board,
            TestSave.Settled().NoPartner().Selected(TestGame.BoardStageId), studio.Setup.WithDebugSwitches()))
        {
            stage.ClickKey("Debug_Action2");
            studio.Shoot(stage, "tools-enemy-action", settle: 0.4, width: 1080);
        }
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup.WithDebugSwitches());
        game.ClickKey("Debug_Sleep");
        studio.Shoot(game, "tools-garden-moods", settle: 1);
        game.ClickKey("Debug_Preview");
        var preview = game.World.Root.AllInChildren<CreatureTestBtn>().Single().testGacha;
        // Clicks a point on the screen, the centre of the third child in the row, so the preview
        // must already be open and laid out.
        game.ClickAt(HeadlessHost.CentreOf(preview.Find("Row")!.Children[2]));
        studio.Shoot(game, "tools-creature-preview", settle: 1);
    }
}
