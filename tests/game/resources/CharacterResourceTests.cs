/*
 * Checks that characters, equipment and the two main figures have the resources their config
 * entries point to. Each test launches a game without logging in, loads a config and follows its
 * keys to rigs, sprites, texts and quotes. Much here goes by position in a list, so inserting an
 * entry in the middle breaks the links of those after it. Two tests end by requiring that the
 * asset store recorded nothing as missing during their lookups.
 */
namespace Sproutlight.Tests;

public class CharacterResourceTests
{
    /// <summary>
    /// Clip names parted by spaces; each character's figure must have them all.
    /// </summary>
    const string EveryClip = "Idle Happy Angry Panic Sad Urgent Walk Action Action_01 Action_02";

    /// <summary>In the order of the character cards, whose numbers are places in the list of figures.</summary>
    static readonly (int Id, string Figure, string? Quotes)[] Cards =
    [
        (20204, "Delion", "Delion"), (20202, "QueenRose", "QeenRose"), (20203, "Raven", "Raven"), (20201, "Sia", "Sia"),
        (20205, "Viiolet", "Viiolet"), (20405, "Bess", "Bes"), (20403, "Eniette", "Eniette"), (20406, "Gunter_2", "Gunter"),
        (20402, "Naherty", "NaheeT"), (20404, "Neuy", "Neuy&Bess"), (20601, "Brownie", "Brownie"),
        (20602, "Montblanc", "MontBlanc"),
        (20603, "Rusk", "Rusk"), (20604, "Siru", "Siru"), (20605, "Torte", "Torte"), (20804, "Daisy", "Daisy"),
        (20802, "Guidy_E4", "Guidy-E4"), (20803, "Zestii", "Jestty"), (20805, "Joy", "Joy"), (20801, "Securii_A2", "Securii-A2"),
        (20301, "Wei", null),
    ];

    [Fact]
    public void Every_character_has_a_name_a_face_every_clip_and_a_portrait()
    {
        using var game = TestGame.Launch();
        var config = Config.Load<NpcConfig>();

        Assert.Equal(26, config.npcdata.Count);
        Assert.All(config.npcdata, entry =>
        {
            var (id, npc) = entry;
            // resourceKey is a position in the list of rigs, not an id.
            var figure = config._rigAssets[npc.resourceKey];
            Assert.Equal(id, npc.id);
            Assert.NotNull(config.npcFaceDic[id]);
            // The name stands both in the config and in the text tables, for language 0 and 1, so
            // renaming a character means changing both.
            Assert.Equal([npc.name, npc.name_en], [TextOf(id, language: 0), TextOf(id, language: 1)]);
            Assert.DoesNotContain(EveryClip.Split(), clip => figure.FindClip(clip) is null);

            // A figure at "A/Figure" has its portrait at "A", and any other figure at "A" has it
            // at "A_Dialogue". The portrait must share the figure's rig data, not hold an equal
            // copy.
            var portrait = figure.Path.EndsWith("/Figure") ? figure.Path[..^"/Figure".Length] : figure.Path + "_Dialogue";
            Assert.Same(figure, Assets.Spawn(portrait).FindInChildren<Rig>()!.Data);
        });
        Assert.Equal(8, config._explortaion_rigAssets.Intersect(config._rigAssets).Count());
        Assert.Empty(game.World.Assets.Missing);
    }

    [Fact]
    public void Each_card_number_leads_to_its_own_figure_and_enough_quotes_in_both_languages()
    {
        using var game = TestGame.Launch();
        var config = Config.Load<NpcConfig>();

        Assert.All(Cards, (card, number) =>
        {
            // The card's place in the list is the expected key: Sia comes fourth, so its key must
            // be 3.
            Assert.Equal(number, config.npcdata[card.Id].resourceKey);
            Assert.Equal(CharacterView.NpcRig(card.Figure), config._rigAssets[number].Path);
        });
        Assert.All(Cards.Where(card => card.Quotes is not null), card =>
        {
            // Quote files may be spelled differently from the figure, as with "QueenRose" and
            // "QeenRose", which is why cards name both. Each line is two non-empty texts parted by
            // one tab.
            var quotes = Assets.Lines("TxtData/Town/Town_" + card.Quotes)!;
            Assert.InRange(quotes.Length, 19, int.MaxValue);

            // The town measures its bubble before it makes line breaks, so a quote must not ask for one.
            Assert.All(quotes, quote => Assert.Matches(@"^[^\t\\]+\t[^\t\\]+$", quote));
            // The tab only separates the languages and is never drawn, so it is replaced before
            // the glyphs are checked.
            Assert.Empty(Fonts.Undrawable(string.Concat(quotes).Replace('\t', ' ')));
        });
    }

    [Fact]
    public void Every_piece_of_equipment_has_its_slot_icon_texts_and_a_figure_that_wears_it()
    {
        using var game = TestGame.Launch();
        var config = Config.Load<ItemConfig>();

        Assert.Equal(11001, config.equipmentItems[0].id);
        Assert.All(config.equipmentItems, (item, slot) =>
        {
            Assert.Equal(slot, item.index);
            // The icon found by id and the one found by resourcekey must be the same object, so
            // the two ways to look it up cannot drift apart.
            Assert.Same(Assets.Sprite($"Icons/Items/{item.id}"), config.sprites[item.resourcekey]);
            Assert.All([item.name, item.name_eng, item.description, item.description_eng], Assert.NotEmpty);

            // Icons are looked up by id among the equipment first, which would hide a character's face.
            Assert.DoesNotContain(item.id, Config.Load<NpcConfig>().npcdata.Keys);

            var wearer = item.type == EquipmentItemType.Ziz ? CharacterView.ZizRig : CharacterView.TavoRig;
            // The figure that wears an item is named after the wearer and the item's id, and must
            // show exactly the skin with that id.
            Assert.Equal([$"{item.id}"], Assets.Spawn($"{wearer}_{item.id}").Get<Rig>().Skins);
        });
        Assert.NotNull(Assets.Spawn("Character/Tavo_21000").Children[0].Find<Rig>());
        Assert.All(["Dress_01", "Hat_001"], skin => Assert.True(Assets.Rig(CharacterView.TavoRig)!.HasSkin(skin)));
        Assert.Empty(game.World.Assets.Missing);
        // These paths are meant to lead nowhere; asking after the check for missing assets keeps
        // them from counting there.
        Assert.All(["Character/Tavo_11999", "Character/Ziz_005", "NPC/Nobody"], path => Assert.Null(Assets.Template(path)));
    }

    [Fact]
    public void The_moves_of_Tavo_and_Ziz_last_as_long_as_the_screens_wait_for_them()
    {
        using var game = TestGame.Launch();

        // The screens wait for these times, so a clip made longer or shorter needs its wait
        // changed with it.
        AssertLengths(CharacterView.TavoRig,
            ("Think", 2.8f), ("Touch", 1.7f), ("Smile", 1.5f), ("Change", 1.9f), ("Clear", 2.667f),
            ("Good/1. Idle", 4), ("Good/2. Touch", 1.7f), ("Good/3. Smile", 1.5f),
            ("Good/4. Think", 2.8f), ("Good/5. Dress_Change", 1.9f));
        AssertLengths(CharacterView.ZizRig,
            ("Book", 8), ("Coffee", 5.967f), ("Int_01", 3.867f), ("Int_02", 3.167f), ("Int_03", 3.733f), ("Clear", 2.667f));
    }

    /// <summary>
    /// A missing clip counts as 0 seconds, so it shows up by name in the comparison instead of
    /// ending it with a null error.
    /// </summary>
    static void AssertLengths(string rig, params (string Clip, float Seconds)[] moves) =>
        Assert.Equal(moves, moves.Select(move => (move.Clip, Assets.Rig(rig)!.FindClip(move.Clip)?.Duration ?? 0)));

    static string TextOf(int id, int language) => KX_TextManager.Instance.Get_Dict_Normal_Text_Total_Data($"{id}", language);
}
