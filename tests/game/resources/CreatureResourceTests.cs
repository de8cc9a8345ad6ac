/*
 * Follows the shipped creatures through their config, figures, clips, skills and seeds, so that a
 * wrong entry is found before play. Most checks go through Check, which collects faults instead of
 * stopping, and a test reports them together through Shipped.AssertNone at its end. A plain assert
 * is used where the code after it could not go on or where a whole list is compared. The test
 * framework creates a new instance for each test, so the game and the fault list are not shared
 * between tests.
 */
using System.Text.Json;

namespace Sproutlight.Tests;

/// <summary>Follows every reference of the shipped creatures; a fault names its file and entry.</summary>
public sealed class CreatureResourceTests : IDisposable
{
    static readonly string[] Clips =
    [
        "Idle", "Walk", "Action", "Sleep", "Dirty", "Hungry", "Sad", "Shower", "Eat", "Touch", "Happy", "Anger",
        "interaction_01", "interaction_02", "Action_01", "Action_02",
    ];

    /// <summary>
    /// Needed only by the creature whose number is Creature.TwoPosed, on top of the clips above.
    /// </summary>
    static readonly string[] Poses = ["Idle_A", "Idle_B", "Action_A", "Action_B"];

    /// <summary>
    /// Field initializers run from top to bottom, so the game is launched before the config is
    /// loaded.
    /// </summary>
    readonly TestGame game = TestGame.Launch();
    readonly CreatureConfig config = Config.Load<CreatureConfig>();
    readonly List<string> faults = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Saves_go_by_position_so_the_first_creatures_keep_theirs()
    {
        int[] shipped =
        [
            1101, 1102, 1201, 1301, 2101, 2102, 2201, 2301, 3101, 3102, 3201, 3301, 4101, 4103,
            4201, 4301, 5101, 5102, 5201, 5301, 6101, 6102, 6201, 6301, 7101, 7104, 7201, 7301,
        ];
        // Only the start of the list is pinned, so new creatures may be added at the end but not
        // in between.
        Assert.Equal(shipped, config.creatures.Take(shipped.Length).Select(creature => creature.num));
    }

    [Fact]
    public void Every_creature_has_a_sound_record_and_texts_in_both_languages()
    {
        var note = Assets.Template("Creature/4103/Creature_4103")!.Draft().Get<Creature>().subobjects[0];
        // One real note label serves as the measure for all sub texts, so overflow is judged with
        // the size and font the player sees.
        var label = note.Spawn(Scene.Add(Ui.Screen("Page"))).Children[0].Get<Label>();
        foreach (var (position, creature) in config.creatures.Index())
        {
            var entry = $"CreatureConfig.json, creature {creature.num}";
            Check(creature.index == position && creature.resourceKey == position, entry, "is not keyed by its position");
            Check(creature is { star: Star.NotFound, accumulateAcquisition: -1, activation: not 0 }, entry, "must start unowned");
            // The number without its last two digits holds element and rarity, both counted from
            // 1. For 4103 that is 41 = (3 + 1) * 10 + 0 + 1: property 3, rarity 0.
            Check(creature.num / 100 == ((int)creature.property + 1) * 10 + (int)creature.rarity + 1, entry, "is misnumbered");
            CheckTexts(entry, [creature.name, creature.name_eng], creature.Main_Explanation);
            CheckTexts(entry, creature.Sub1_Explanation, creature.Sub2_Explanation);
            foreach (var text in creature.Sub1_Explanation.Concat(creature.Sub2_Explanation))
            {
                label.Text = text;
                Check(!label.Overflows, entry, $"\"{text}\" does not fit its note");
            }
        }
        Shipped.AssertNone(faults);
    }

    [Fact]
    public void Every_path_and_list_leads_to_the_creatures_own_figure()
    {
        // Some templates are filed by creature number and others by position counted from 1, so
        // position 0 is found at "1/Creature_SD_001". All of them must lead to the same figure.
        foreach (var (num, k) in config.creatures.Select(creature => (creature.num, creature.resourceKey + 1)))
        {
            string[] templates =
                [$"{num}/Creature_{num}", $"{num}/Creature_SD_{num}", $"{k}/Creature_SD_{k:000}", $"{k}/Creature_SD_{k:000}_S"];
            // A missing template gives a null path, which CheckFigure records as a fault instead
            // of breaking off the test.
            foreach (var path in templates)
                CheckFigure(num, path, Assets.Template("Creature/" + path)?.Draft().Get<Rig>().Data?.Path);
            CheckFigure(num, "the preview", Assets.Sprite($"creature/{num}/CreaturePreview_{num}")?.Path);
        }
        CheckFigureList("SD_Creature_Config", "_rigAssets_S");
        CheckFigureList("SD_Creature_Config", "_rigAssets_F");
        CheckFigureList("StageSelectconfig", "creature");
        CheckFigureList("StageSelectconfig", "sd_creature");
        CheckFigureList("BlockConfig", "Skillcreature");
        Shipped.AssertNone(faults);
        // Empty places in the icon list are skipped by OfType, so this counts only the sprites
        // that are there.
        Assert.Equal(2, config.sprite_skillIcon.OfType<Sprite>().Count());
        Assert.Null(Assets.Template("Creature/999/Creature_SD_999"));
    }

    [Fact]
    public void Every_figure_has_its_clips_and_draws_every_piece()
    {
        var props = Assets.Rig("Rigs/CreatureMoods")!.Pieces;
        foreach (var num in config.creatures.Select(creature => creature.num))
        {
            var rig = CreatureFigure.Data(num)!;
            foreach (var clip in num == Creature.TwoPosed ? Clips.Concat(Poses) : Clips)
                Check(rig.FindClip(clip) is not null, rig.Path, $"lacks the clip {clip}");
            // The order in the rig matters here, not just the presence of the clip.
            Check(rig.Clips[0].Name == "interaction_01", rig.Path, "must list its reaction first");
            // Nothing may be left of the props once the rig's own pieces are taken away.
            Check(!props.Except(rig.Pieces).Any(), rig.Path, "does not include the mood props");
            foreach (var piece in rig.Pieces)
                Check(!piece.Bounds.IsEmpty, piece.Path, "draws nothing");
        }
        Shipped.AssertNone(faults);
    }

    [Fact]
    public void Every_skill_can_fire_and_grows_with_its_stars()
    {
        var all = new List<CreatureSkillList>();
        foreach (var creature in config.creatures)
        {
            var weaker = 0f;
            // A creature has four skill sets, one for each step in stars, keyed by its number with
            // a digit from 0 to 3 added: 4103 owns 41030 to 41033.
            for (var key = creature.num * 10; key <= creature.num * 10 + 3; key++)
            {
                var entry = $"CreatureConfig.json, skill set {key}";
                var set = config.creatureSkill.GetValueOrDefault($"{key}");
                // Stops at once instead of collecting a fault, because the lines below read from
                // the set.
                Assert.True(set is { id: not 0, creatureSkill.Count: 1 or 2 }, $"{entry} needs an id and one or two skills");
                foreach (var (position, skill) in set.creatureSkill.Index())
                    CheckSkill(entry, skill, position);

                // Strength is the value for each turn of charging: a value of 2 every 8 turns is
                // 0.25. The next star must beat it, by a higher value or a shorter charge. The
                // cast keeps the fraction, which whole-number division would drop.
                var strength = set.creatureSkill[0].value / (float)set.creatureSkill[0].chanceValue;
                Check(strength > weaker, entry, "is no stronger than the star before");
                weaker = strength;
                all.AddRange(set.creatureSkill);
            }
        }
        Shipped.AssertNone(faults);
        // Every type except NA must be used by some skill, or a type could lose its last user
        // unnoticed.
        Assert.Equal([SkillType.NA], Enum.GetValues<SkillType>().Except(all.Select(skill => skill.skillType)));
        Assert.Equal([ChanceType.NA], Enum.GetValues<ChanceType>().Except(all.Select(skill => skill.chanceType)));

        // The tutorial counts on this one.
        Assert.True(config.creatureSkill["41030"].creatureSkill is [{ autoUse: false, prob: 100, chanceValue: 8 }]);
    }

    [Fact]
    public void Seeds_bloom_into_their_own_element_and_together_into_every_creature()
    {
        var (seeds, rows) = (Config.Load<ItemConfig>().seedItems, Config.Load<SeedConfig>().seedGachaData);
        // Seeds and rows are matched by position, and Zip would silently ignore a surplus on
        // either side, so the counts are compared first.
        Assert.Equal(seeds.Length, rows.Count);

        var reached = new HashSet<int>();
        foreach (var (seed, row) in seeds.Zip(rows))
        {
            var entry = $"SeedConfig.json, the row of seed {seed.id}";
            Check(row.weight.Length == 3 && row.weight.Any(weight => weight > 0), entry, "needs three weights");
            // The index is the rarity. One with weight 0 can never be drawn, so its lists are not
            // read.
            foreach (var rarity in Enumerable.Range(0, 3).Where(rarity => row.weight[rarity] > 0))
            {
                var numbers = row.creatures.creatures[rarity].Split(',').Select(int.Parse).ToList();
                // Read as a JSON list, so the decimal point is understood whatever the machine's
                // culture is.
                var weights = JsonSerializer.Deserialize<float[]>($"[{row.creatures.probs[rarity]}]")!;
                var fitting = config.creatures.Where(c => c.property == seed.property && (int)c.rarity == rarity);
                Check(weights.Length == numbers.Count && weights.All(weight => weight > 0), entry, "has a bad weight");
                // Counts the creatures of the right element and rarity that the list names. A
                // stray number finds none and a repeated one is found once, so "1101,1101" gives 1
                // against 2 entries.
                Check(fitting.Count(c => numbers.Contains(c.num)) == numbers.Count, entry, "has a stray or repeated creature");
                reached.UnionWith(numbers);
            }
        }
        Shipped.AssertNone(faults);
        // A creature that no seed can bring would be left over here.
        Assert.Empty(config.creatures.Select(creature => creature.num).Except(reached));
    }

    void CheckSkill(string entry, CreatureSkillList skill, int position)
    {
        var charges = skill.chanceType == ChanceType.Turn;
        // A skill that charges by turns needs a positive number of turns; any other must fire by
        // itself and carry no count.
        Check(charges ? skill.chanceValue > 0 : skill is { autoUse: true, chanceValue: 0 }, entry, "would never be due");
        Check(position == 0 ? charges : skill.autoUse, entry, "must charge its first skill and fire its second by itself");
        // With two rolls a chance of 50 would come out as 25, so only a chance of 100 keeps its
        // meaning.
        Check(!skill.autoUse || !charges || skill.prob == 100, entry, "is rolled twice, so its chance must be 100");
        Check(skill.chanceType != ChanceType.Fail || skill.skillType == SkillType.AddTurn, entry, "cannot rescue a stage");
        // Both sides must agree: a SkillTurn skill needs a target, and any other skill may not
        // have one.
        Check(skill.skillType == SkillType.SkillTurn == (skill.skillTarget != SkillTarget.NA), entry, "has the wrong target");
        // The texts may give a reduction without its minus sign, so the value is compared by its
        // size.
        Check(skill.skillinfo.Contains($"{Math.Abs(skill.value)}") && skill.skillinfo_Eng.Contains($"{Math.Abs(skill.value)}"),
            entry, "does not tell its value");
        CheckTexts(entry, [skill.name, skill.name_Eng], [skill.skillinfo, skill.skillinfo_Eng]);
        if (skill.skillType == SkillType.AddTurn)
        {
            // Pictures are listed from a value of 1, so a skill that adds 2 turns uses the second.
            // A value outside the list gives null and ends as a fault.
            var picture = Paths("BlockConfig", "addturn").ElementAtOrDefault(skill.value - 1);
            Check(Assets.Has(picture ?? "", "svg"), entry, "has no picture in BlockConfig.json's addturn");
        }
    }

    void CheckTexts(string entry, params List<string>[] pairs)
    {
        foreach (var pair in pairs)
        {
            // A pair is exactly two non-empty texts, first the Korean, which must contain
            // something beyond ASCII, then the English, which must be ASCII only. The length is
            // tested first, so the indexes after it cannot fail.
            Check(pair is [{ Length: > 0 }, { Length: > 0 }] && Ascii(pair[1]) && !Ascii(pair[0]), entry, "lacks a language");
            faults.AddRange(Shipped.GlyphFaults(entry, string.Concat(pair)));
        }

        static bool Ascii(string text) => text.All(char.IsAscii);
    }

    /// <summary>
    /// The lists run parallel to the creatures by index. A list that is too short gives null, and
    /// so a fault that names the field and position.
    /// </summary>
    void CheckFigureList(string file, string field)
    {
        var paths = Paths(file, field);
        foreach (var creature in config.creatures)
            CheckFigure(creature.num, $"{file}.json, {field}[{creature.index}]", paths.ElementAtOrDefault(creature.index));
    }

    void CheckFigure(int num, string entry, string? path) =>
        Check(path == CreatureFigure.PathOf(num), entry, $"is not creature {num}");

    /// <summary>
    /// Reads the file itself and not the loaded config, since the paths are wanted as text and not
    /// as the assets they lead to.
    /// </summary>
    static string[] Paths(string file, string field) =>
        JsonElement.Parse(Shipped.Read($"Config/{file}", "json")).GetProperty(field).Deserialize<string[]>()!;

    void Check(bool holds, string entry, string fault)
    {
        if (!holds)
            faults.Add($"{entry} {fault}");
    }
}
