/*
 * Fills and clears the page on which the book shows one creature. SetCreatureID is the way in: it
 * stores the creature's two ids, draws its texts, pictures, skills and stars, and then spawns the
 * figure of an owned creature or shows a preview of one not owned. The spawned figure and notes
 * stay in fields until EXITCreatureBook destroys them, so that must run before the next
 * SetCreatureID, which overwrites the fields. Tabs are switched apart from this, by ChangeTab, and
 * each SkillBlock draws one skill or hides itself.
 */
namespace Sproutlight;

/// <summary>A creature's page: its figure on its backdrop, its story and its skills.</summary>
public sealed partial class CreatureBook(BookManager bookmanager) : Component
{
    public const int ProfileTab = 0, AbilityTab = 1;

    static readonly Color IdleCaption = Color.Hex(0x226268);

    /// <summary>
    /// CreaturePageView.Build assigns the nodes, labels and images declared here, so no drawing
    /// method may run before it.
    /// </summary>
    public Node objectbox = null!, creatureMask = null!, go_profile = null!, go_state = null!;

    /// <summary>The covers over what the first, second and third star open.</summary>
    public Node objoneNone = null!, objtwoNone = null!, objthreeNone = null!;

    /// <summary>
    /// Null while there is nothing spawned: no figure for a creature that is not owned, no note for
    /// a star not reached.
    /// </summary>
    public Node? Creatureobj, objone, objtwo;
    public Label creatureinfo = null!, creaturename = null!, text_planet = null!, text_property = null!, text_piece = null!;
    public Label text_profile = null!, text_state = null!, text_likability = null!;
    public Image img_rarity = null!, property = null!, image_background = null!, image_unlocked = null!;
    public Image img_sd = null!, img_piece = null!, img_planet = null!, img_profile = null!, img_state = null!;
    public Button btn_editingmode = null!;
    public Gauge slider_likability = null!;
    public readonly Node[] stars = new Node[3];
    public readonly SkillBlock[] Go_skillInfo = [new(), new()];

    /// <summary>The creature's index + 1, under which its stickers are stored.</summary>
    public int creatureID;

    /// <summary>The creature's number.</summary>
    public int creatreRealId;

    public int selectTab = AbilityTab;

    static GameManager Game => GameManager.Instance;
    static CreatureConfig Creatures => Game.creatureconfig;

    /// <summary>
    /// Joins number and star in one key: number 12 with star 2 gives "122", and a star below 0
    /// counts as 0, giving "120". Keys stay distinct only while the star is below 10, since 12 with
    /// star 10 would equal 13 with star 0.
    /// </summary>
    public static string SkillKey(int num, int star) => Invariant.Text(num * 10 + Math.Max(0, star));

    /// <summary>
    /// An unknown key gives an empty list, which DrawSkills shows as hidden blocks.
    /// </summary>
    public static List<CreatureSkillList> SkillsOf(int num, int star) =>
        Creatures.creatureSkill.GetValueOrDefault(SkillKey(num, star))?.creatureSkill ?? [];

    public void SetCreatureID(int num)
    {
        // Throws if the number is not in creatureDic. The ids set next must precede the drawing
        // calls: an index of 4 is stored as creatureID 5, and SetCreatureName and the notes
        // subtract 1 again to look up their texts.
        var creature = Game.creatureDic[num];
        (creatreRealId, creatureID) = (num, creature.index + 1);
        Node.Show();
        SetCreatureName();
        SetRarity(creature.rarity);
        SetPropertyImage(bookmanager.stageConfig.property[(int)creature.property]);
        SetCreatureInfomation(Creatures.Return_Main_Explanation(creature.index));
        DrawFacts(creature);
        DrawSkills(creature);
        SetStars(creature.star);
        SetBackGround(creature.background);

        // Despite its name, image_unlocked is the picture for a creature that is not owned.
        // Exactly one of the two is shown, and hiding the backdrop uncovers the "Unknown" one that
        // the view puts beneath it.
        image_background.Node.Shown = creature.IsOwned();
        image_unlocked.Node.Shown = !creature.IsOwned();
        // Only an owned creature gets a live figure, and with it the notes and stickers its stars
        // have opened.
        if (creature.IsOwned())
            OnCreaturePrefabInstantitated(Game.GetCreaturePrefab(creatureID)!.Spawn(creatureMask), creature.star);
        else
            image_unlocked.Sprite = Game.GetCreaturePreviewSprite(creatureID);
    }

    public void SetCreatureName() => creaturename.Text = Creatures.Return_Creature_Name(creatureID - 1);

    public void SetRarity(Rarity rari) => img_rarity.Sprite = bookmanager.stageConfig.rarityLabel[(int)rari];

    public void SetPropertyImage(Sprite prop) => property.Sprite = prop;

    public void SetCreatureInfomation(string info) => creatureinfo.Text = info;

    public void SetStars(Star creatureStar)
    {
        // A star lifts its own cover and those of the stars before it: at Star.two the first two
        // covers are hidden and the third stays. Editing needs the third star.
        BookLook.ShowStars(stars, creatureStar);
        objoneNone.Shown = creatureStar < Star.one;
        objtwoNone.Shown = creatureStar < Star.two;
        objthreeNone.Shown = creatureStar < Star.three;
        btn_editingmode.SetAvailable(creatureStar == Star.three);
    }

    public void SetBackGround(BackGround backGround)
    {
        var backdrops = bookmanager.decoconfig.creatureBG;
        // A background without a sprite falls back to the first one, so creatureBG must hold at
        // least one.
        image_background.Sprite = backdrops.ElementAtOrDefault((int)backGround) ?? backdrops[0];
    }

    /// <summary>Adds what the stars have opened: a note for each of the first two, the stickers for the third.</summary>
    public void OnCreaturePrefabInstantitated(Node instance, Star star)
    {
        Creatureobj = instance.With(new PopIn());
        // The figure's own prefab carries the note templates. The tests below add up rather than
        // exclude each other, so a creature with three stars gets both notes and its stickers.
        // Each template is read only once its star is reached.
        var notes = instance.Get<Creature>().subobjects;
        if (star >= Star.one)
            objone = PinNote(notes[0], Creatures.Return_Sub1_Explanation(creatureID - 1));
        if (star >= Star.two)
            objtwo = PinNote(notes[1], Creatures.Return_Sub2_Explanation(creatureID - 1));
        if (star >= Star.three)
            RestoreDecorations();
    }

    /// <summary>Puts a part of the page back on its anchor, at its own size.</summary>
    public static void InitPosition(Node rect)
    {
        rect.LocalPosition = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Scale = Vector2.One;
    }

    /// <summary>Clears the page for the next creature.</summary>
    public void EXITCreatureBook()
    {
        Creatureobj?.Destroy();
        objone?.Destroy();
        objtwo?.Destroy();
        // Forgetting the destroyed nodes lets a second call pass over them.
        Creatureobj = objone = objtwo = null;
        DestroyDecorations();
    }

    public void ClickCreatureSkillInfo(int index)
    {
        Log.Info("스킬 정보 클릭 확인");
        // The popup is asked for by the creature's number, not by creatureID, together with the
        // place of the skill on the page.
        bookmanager.ClickCreatureSkillInfo(creatreRealId, index);
    }

    public void ClickTab(int tab)
    {
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        ChangeTab(tab);
    }

    public void ChangeTab(int tab)
    {
        // Only ProfileTab selects the profile; any other value selects the ability tab, so one of
        // the two contents is always shown. Unlike ClickTab, this plays no sound.
        selectTab = tab;
        DrawTab(go_profile, img_profile, text_profile, selected: tab == ProfileTab);
        DrawTab(go_state, img_state, text_state, selected: tab != ProfileTab);
    }

    void DrawTab(Node content, Image button, Label caption, bool selected)
    {
        content.Shown = selected;
        // The button's sprites are stored idle first, selected second.
        button.Sprite = bookmanager.stageConfig.profileButton[selected ? 1 : 0];
        caption.Color = selected ? Color.White : IdleCaption;
    }

    void DrawFacts(CreatureData creature)
    {
        // The lookups here use different keys: love points go by the creature's number, fragments
        // and the piece picture by its index, and the small figure by its resourceKey. Swapping
        // them would show another creature's data or fail.
        var (config, love) = (bookmanager.stageConfig, Game.Record.lovePointData[creature.num]);
        text_property.Text = Text.Get(creature.property.ToString());
        text_planet.Text = $"{Text.Get("D_Discoveryplanet")}: {Text.Get($"D_{creature.chapter}")}";
        // Planet sprites are numbered from 1, so a chapter with value 0 uses Planet_1, while the
        // planet's name is found by the chapter's own name.
        img_planet.Sprite = Assets.Sprite($"Planets/Planet_{(int)creature.chapter + 1}");
        text_piece.Text = Invariant.Text(Game.Record.creatureFragment[creature.index]);
        (img_sd.Sprite, img_piece.Sprite) = (config.sd_creature[creature.resourceKey], config.creature[creature.index]);
        img_sd.Color = img_piece.Color = image_unlocked.Color = BookLook.PortraitTint(creature);
        (slider_likability.Max, slider_likability.Value) = (love.maxLovePoint, love.lovePoint);
        text_likability.Text = $"{love.lovePoint} / {love.maxLovePoint}";
    }

    void DrawSkills(CreatureData creature)
    {
        // The current star chooses the set of skills. A block without a skill gets null and hides;
        // skills beyond the two blocks are not shown.
        var skills = SkillsOf(creature.num, (int)creature.star);
        foreach (var (index, block) in Go_skillInfo.Index())
            block.Draw(skills.ElementAtOrDefault(index));
    }

    Node PinNote(Template template, string text)
    {
        // The note becomes a child of objectbox, the group that also holds the covers of the two
        // notes. A template without a label goes without text.
        var note = template.Spawn(objectbox);
        note.FindInChildren<Label>()?.Text = text;
        return note;
    }
}

/// <summary>One skill on a creature's page.</summary>
public sealed class SkillBlock : Component
{
    public Label text_skillType = null!, text_skillName = null!, text_sillInfo = null!, text_sillTurn = null!;
    public Image img_skills = null!;

    public void Draw(CreatureSkillList? skill)
    {
        // The block is shown again here when a creature with this skill follows one without it. On
        // null the old texts stay in the hidden block.
        Node.Shown = skill is not null;
        if (skill is null)
            return;
        text_skillType.Text = Text.Get(skill.autoUse ? "D_Passive" : "D_Active") + ":";
        text_skillName.Text = Text.Pick(skill.name, skill.name_Eng);
        text_sillInfo.Text = Text.Pick(skill.skillinfo, skill.skillinfo_Eng);
        // Only a skill that goes by turns has a count to show; the others get a blank.
        text_sillTurn.Text = skill.chanceType == ChanceType.Turn ? $"{Text.Get("Turn_Count")} : {skill.chanceValue}" : " ";
        img_skills.Sprite = GameManager.Instance.creatureconfig.sprite_skillIcon[skill.autoUse ? 1 : 0];
    }
}
