/*
 * Fills a card with one creature and passes taps on to the manager. A tap changes nothing here:
 * the manager switches the partner, then calls UnSelectCreature and SelectCreature back on the
 * buttons concerned, so these two only draw the state.
 */
namespace Sproutlight;

/// <summary>A creature in the button list, a plainer way to pick the partner that no screen offers at present.</summary>
public sealed class SelectCreatureBtnMono : CreatureCardMono
{
    public int num;
    public CreatureData creatureData = null!;
    public SelectCreatureManager creaturemanager = null!;
    public Label text_name = null!, text_description = null!;
    public Node selectframe = null!;

    public void SetCretureBtn(CreatureData creature, SelectCreatureManager manager)
    {
        (creatureData, num) = (creature, creature.num);
        // Stored before the partner check at the end of this method, which leads to SelectCreature
        // and from there into the manager.
        SetManager(manager);
        ShowCard(creature);
        text_name.Text = creature.name;
        if (creature.IsOwned() && Recommendation.SkillsOf(creature) is { } skills)
            text_description.Text = Game.creatureconfig.ReturnSkillString(skills, 0);
        if (Game.selectedCreature.num == num)
            SelectCreature();
    }

    public void SetManager(SelectCreatureManager manager) => creaturemanager = manager;

    public void SelectCreature()
    {
        selectframe.Show();
        creaturemanager.SetSelectCreatureProfile(Game.creatureDic[num]);
    }

    public void UnSelectCreature() => selectframe.Hide();

    public void ClickSelectCreturebtn() => creaturemanager.SelectCreature(creatureData);

    public void DestroyBtn() => Node.Destroy();
}
