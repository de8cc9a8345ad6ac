/*
 * Builds the import screen: a grid of buttons bound to the importers' methods, a well for the
 * creature copies and the log that the importers write to. The three components behind the buttons
 * sit on one node and are wired here, before they start. Building the well also hands the load
 * test the layer into which it puts its first copy.
 */
namespace Sproutlight.Tools.ConfigImport;

/// <summary>The import buttons over the "Creature_001" test and the log of what each button said.</summary>
static class ConfigImportScene
{
    const float Width = 980;

    public static Node[] Build()
    {
        // Without a current game manager the creature configuration is loaded directly; the
        // creature import then fills no dictionary, though it still logs its lines. Two buttons
        // lead to methods of the same name, SD_Creature_Config_Data_Get, one on `import` and one
        // on `display`.
        var (import, display, load) = (new SO_Data_Get(), new SD_Creature_Config_Data_Set(), new LoadTest());
        import.gameManager = GameManager.Current;
        import.creatureConfig = GameManager.Current?.creatureconfig ?? Config.Load<CreatureConfig>();
        (string Key, Action Click)[] buttons =
        [
            ("Import_Creature", import.Creature_Data_Get), ("Import_Skill", import.CreatureSkill_Data_Get),
            ("Import_Seed", import.Seed_Data_Get), ("Import_Equipment", import.Equipment_Data_Get),
            ("Import_GameItem", import.GameItem_Data_Get), ("Import_Currency", import.Currency_Data_Get),
            ("Import_Quest", import.MainQuest_Data_Get), ("Import_Reward", import.Reward_Data_Get),
            ("Import_Npc", import.Npc_Data_Get), ("Import_Enemy", import.EnemyConfig_Data_Get),
            ("Import_SdCreature", import.SD_Creature_Config_Data_Get), ("Import_Display", display.SD_Creature_Config_Data_Get),
            ("Import_Goods", import.Goods_Data_Get), ("Import_SeedGacha", import.SeedGacha_Data_Get),
            ("Import_Stage", import.Stage_Data_Get), ("Import_Gacha", import.Gacha_Data_get),
            ("Import_Daily", import.DailySet_Data_Get), ("Import_Chapter", import.Chapter_Data_Get),
        ];
        // The index picks the colour, so the creature import must stay first in the list to be the
        // green one.
        return DemoScreen.Build(ToolScenes.ConfigImport, Text.Key("Import_Title"),
            Ui.Grid(3, new(312, 84), 12, buttons.Select((button, index) =>
                    Ui.Button(Text.Key(button.Key), button.Click, index == 0 ? Theme.Green : Theme.Blue, 312, 84)))
                .Pin(Anchor.Top, 0, -530),
            Ui.Well(Width, 380, Ui.Layer("Copies").As(out load.canvas),
                    Ui.Button(Text.Key("Import_LoadTest"), load.ClickBtn, Theme.Purple, 340, 100)
                        .Pin(Anchor.BottomRight, -200, 70))
                .Pin(Anchor.Top, 0, -1110),
            DemoLog.Build(Width, 6).Pin(Anchor.Bottom, 0, 200),
            Node.Of(import, "SO_Data_Get").With(display).With(load));
    }

    /// <summary>"Creature_001": the first creature on a little mound, to be copied about.</summary>
    public static Node Creature001() => Ui.Group(300, 300,
        Node.Of(new Box { Color = Theme.Green.Deep.WithAlpha(0.55f), Radius = 60 }, "Mound").Sized(240, 50).At(0, -120),
        Ui.Figure(Assets.Rig("Creature/1101/Figure"), 280).Named("Figure")).Pin(Anchor.Left, 200);
}
