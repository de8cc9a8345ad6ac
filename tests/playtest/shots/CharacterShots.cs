/*
 * Lays the character rigs out in grids for the studio to photograph, with no play involved. Most
 * tours hand Studio.Sheet a function that builds the grid out of Ui figures, by way of Cell,
 * Dressed and Strips. CloseUp instead launches a game and spawns templates in front of its camera
 * through Pose.
 */
namespace Sproutlight.Playtest;

/// <summary>Contact sheets of the characters: everyone, every mood, every outfit, and the moves of Tavo and Ziz.</summary>
static class CharacterShots
{
    static readonly string[] Moods = ["Idle", "Happy", "Angry", "Panic", "Sad", "Urgent", "Action", "Action_01", "Action_02"];

    static NpcConfig Npcs => Config.Load<NpcConfig>();

    [Tour]
    static void Everyone(Studio studio) => studio.Sheet("sheet-characters", () =>
        Ui.Grid(5, new(210, 300), 4, Npcs.npcdata.Values.Select(npc =>
            Cell(Ui.Figure(Npcs._rigAssets[npc.resourceKey], 250), Text.Pick(npc.name, npc.name_en), 206))));

    [Tour]
    static void EveryMood(Studio studio)
    {
        // Two pages of 13 rows hold 26 rigs; with more than that, the list of pages below must
        // grow. A row is one rig, since the grid is as wide as the list of moods.
        const int Rows = 13;
        foreach (var page in (int[])[0, 1])
        {
            studio.Sheet($"sheet-character-moods-{page + 1}", () => Ui.Grid(Moods.Length, new(118, 145), 0,
                Npcs._rigAssets.Skip(page * Rows).Take(Rows).SelectMany(rig => Moods.Select(mood => Ui.Figure(rig, 145, mood)))),
                settle: 0.6);
        }
    }

    [Tour]
    static void Outfits(Studio studio) => studio.Sheet("sheet-outfits", () =>
    {
        var items = Config.Load<ItemConfig>().equipmentItems.ToLookup(item => item.type, item => $"{item.id}");
        // Every costume is paired with every hat, the first being the added "21000". That one has
        // index 0 and asks for accessory -1, which gives none; the hat at index 1 gets the first
        // accessory, and hats beyond the last accessory go without. Two costumes and three listed
        // hats make eight outfits.
        var outfits =
            from costume in items[EquipmentItemType.Body]
            from hat in items[EquipmentItemType.Head].Prepend("21000").Index()
            let accessory = items[EquipmentItemType.Accessory].ElementAtOrDefault(hat.Index - 1) ?? ""
            select Dressed(CharacterView.TavoRig, costume, hat.Item, accessory);
        var companions = items[EquipmentItemType.Ziz].Select(look => Dressed(CharacterView.ZizRig, look));
        return Ui.Column(40,
            Ui.Grid(5, new(210, 270), 4, outfits.Concat(companions)),
            Ui.Grid(8, new(124, 124), 8, Config.Load<ItemConfig>().sprites.Select(icon => Ui.Picture(icon, 124, 124))));
    });

    /// <summary>
    /// Six columns to match the six stills from Strips, so that each clip fills one row.
    /// </summary>
    [Tour]
    static void Moves(Studio studio) => studio.Sheet("sheet-character-moves", () => Ui.Grid(6, new(176, 172), 0,
    [
        .. Strips(CharacterView.TavoRig, "Think", "Touch", "Smile", "Change", "Clear", "Walk"),
        .. Strips(CharacterView.ZizRig, "Book", "Coffee", "Int_01", "Int_02", "Int_03"),
    ]));

    /// <summary>The templates at the size that the screens show them, with the hat as an object of its own.</summary>
    [Tour]
    static void CloseUp(Studio studio)
    {
        using var game = TestGame.Launch(studio.Setup);
        // Takes the logo away before the figures are posed, to keep it out of the picture.
        Scene.Find<LogoMono>()!.Node.DestroyNow();
        Camera.Main!.Size = 10;
        Pose("Character/Tavo_12002", -2, -0.5f, "Think");
        // The same place and clip as the body above, so that the hat sits on the head in the same
        // pose.
        Pose("Character/Tavo_21001", -2, -0.5f, "Think");
        Pose("Character/Ziz_32001", 3.4f, 4, "Coffee");
        Pose("NPC/Neuy", -2.6f, -9.5f, "Happy");
        Pose("NPC/Designer_K", 2.6f, -9.5f, "Panic");
        studio.Shoot(game, "sheet-character-close-up", settle: 1.05, width: 1080);
    }

    /// <summary>
    /// The template must exist and have a Rig somewhere beneath it.
    /// </summary>
    static void Pose(string template, float x, float y, string clip) =>
        Assets.Template(template)!.Spawn(new Vector2(x, y)).FindInChildren<Rig>()!.Play(clip);

    static Node Cell(Node figure, string name, float width) => Ui.Column(0, figure, Ui.Caption(name, width, 44, 32));

    static Node Dressed(string rig, params string[] skins) =>
        Ui.Figure(Assets.Rig(rig), 270).Set<Rig>(figure => figure.Wear(skins));

    /// <summary>Six stills of each clip.</summary>
    static IEnumerable<Node> Strips(string rig, params string[] clips) =>
        from clip in clips
        from step in Enumerable.Range(1, 6)
        select Ui.Figure(Assets.Rig(rig), 170, clip).Set<Rig>(figure =>
        {
            // Sevenths leave out both ends of the clip: one of 1.4 s is shown at 0.2, 0.4 and so
            // on up to 1.2 s.
            figure.Seek(figure.Duration(clip) * step / 7);
            // Holds the still, which would otherwise play on while the sheet settles.
            figure.Speed = 0;
        });
}
