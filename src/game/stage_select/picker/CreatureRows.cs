/*
 * Fills the picker's rows and recommendation cards and handles taps on them. CreatureCardMono
 * draws the part both have in common, and each subclass adds its own in UpdateData, which must run
 * before a tap because it stores the creature that ClickButton acts on. Taps go to
 * SelectCreatureMono.Assign, which changes the choice and refreshes both lists. The marks for
 * chosen creatures are therefore read from the picker's Choice and not kept in the items.
 */
namespace Sproutlight;

/// <summary>A creature's portrait in its rarity's frame, with its element and stars.</summary>
public abstract class CreatureCardMono : Component
{
    public Image img_creature = null!, img_gradebox = null!, propertyIcon = null!;
    public Node[] star = [];

    protected static GameManager Game => GameManager.Instance;

    /// <summary>
    /// A property outside the range of the icon list gives no icon instead of an exception, thanks
    /// to ElementAtOrDefault. The first marks are lit up to the star count: 3 stars light indexes 0
    /// to 2, and a count of 0 or less lights none.
    /// </summary>
    protected void ShowCard(CreatureData creature)
    {
        var pictures = Game.stageselectconfig;
        img_creature.Sprite = pictures.creature[creature.resourceKey];
        img_gradebox.Sprite = pictures.creatureFrame[(int)creature.rarity];
        propertyIcon.Sprite = pictures.property.ElementAtOrDefault((int)creature.property);
        foreach (var (index, mark) in star.Index())
            mark.Shown = index < (int)creature.star;
    }
}

/// <summary>A row of the picker's list of owned creatures.</summary>
public sealed class SelectCreature(SelectCreatureMono creaturemanager) : CreatureCardMono
{
    /// <summary>The creature's number.</summary>
    public int id;
    public Label text_name = null!, text_description = null!;
    public Node selectframe = null!, img_recomend = null!;
    public Node[] obj_skill = [];
    public Label[] text_skill = [];
    public Image[] img_skill = [];

    public void UpdateData(SelectCreatureData data)
    {
        var creature = data.creatureData;
        id = creature.num;
        ShowCard(creature);
        text_name.Text = Game.creatureconfig.Return_Creature_Name(creature.index);
        ShowSkills(Recommendation.SkillsOf(creature));
        SelectCreatureIcon(creaturemanager.Choice.Slots.Contains(id));
        RecomendCreature(data.isrecomend);
    }

    public void SelectCreatureIcon(bool chosen) => selectframe.Shown = chosen;

    public void RecomendCreature(bool recommended) => img_recomend.Shown = recommended;

    /// <summary>
    /// Assign toggles, so tapping a creature that is already chosen takes it out again.
    /// </summary>
    public void ClickButton()
    {
        creaturemanager.Assign(id);
        SoundManager.Play(sounds => sounds.sfx_mount_creature);
        TutorialEvent();
    }

    /// <summary>The first tutorial goes on once its creature is picked, though only on the main screen.</summary>
    public void TutorialEvent()
    {
        // The chain ends quietly when the picker has no creature area or its panel is not a
        // StageManager, so other screens can use the same row.
        if (FirstQuests.PartnerIsOpen && id == GameManager.FirstPartner)
            creaturemanager.SelectCreatureManager?.stageManager?.mainManager.TutorialEvent(MainStep.StartWithPartner);
    }

    void ShowSkills(CreatureSkill? skills)
    {
        text_description.Text = skills is null ? Text.Get("SK_No_Data") : "";
        foreach (var (index, line) in obj_skill.Index())
        {
            var skill = skills?.creatureSkill.ElementAtOrDefault(index);
            line.Shown = skill is not null;
            if (skill is null)
                continue;
            text_skill[index].Text = Text.Pick(skill.skillinfo, skill.skillinfo_Eng);
            img_skill[index].Sprite = Game.creatureconfig.sprite_skillIcon[skill.autoUse ? 1 : 0];
        }
    }
}

/// <summary>A card of the picker's recommendations; grey for a creature that the player has yet to find.</summary>
public sealed class RecomendCreatureMono(SelectCreatureMono creaturemanager) : CreatureCardMono
{
    public SelectCreatureData master_data = null!;
    public Node img_chosen = null!;

    public void UpdateData(SelectCreatureData data)
    {
        master_data = data;
        ShowCard(data.creatureData);
        // Both branches are needed: a card that was grey for one creature would otherwise stay
        // grey when it is filled with an owned one.
        if (data.creatureData.IsOwned())
            InitMaterial();
        else
            SetGrayScale();
        img_chosen.Shown = creaturemanager.Choice.Slots.Contains(data.creatureData.num);
    }

    public void SetGrayScale() => Node.Grey = true;

    public void InitMaterial() => Node.Grey = false;

    public void ClickButton()
    {
        Log.Info("클릭 클릭");
        // Turning the tap away before Assign keeps creatures the player does not own out of the
        // slots.
        if (!master_data.creatureData.IsOwned())
        {
            Game.toastComponent.StartToast(Text.Key("PleaseGetCreature"));
            return;
        }
        creaturemanager.Assign(master_data.creatureData.num);
        // The owned list holds the same item objects as the recommendations, so this item can be
        // looked up there.
        creaturemanager.GlideTo(master_data);
    }
}
