namespace Sproutlight;

/// <summary>The reveal of a creature that blooms from a seed. It is made for one bloom, and counts the creature itself.</summary>
public sealed class CreatureShowUpMono : CreatureShowUp, IClickable
{
    const float NearlyFullGrown = 99.99f;

    public MainManager mainManager = null!;

    protected override Node SkipButton => mainManager.btn_getCreatureSkip;
    protected override Rig Flower => mainManager.rig_Gacha;

    public void SetSeedImage(int id)
    {
        uiRig_seed.Data = Game.ReturnPlantRig(id, NearlyFullGrown);
        uiRig_seed.Play("Idle");
    }

    public override void AcquisitionOfCreature(int num)
    {
        var creature = Game.creatureDic[num];
        var wasFullGrown = creature.star == Star.three;
        Game.GetCreature(num);
        Present(creature);
        if (wasFullGrown)
            PayFruit(creature);
        HintAtTheGarden(num);
    }

    // A creature met in the garden stays out of it until it is placed, which the player could not guess.
    void HintAtTheGarden(int num)
    {
        if (Game.Record.selectedCreatures.Any(slot => slot.id == num))
            return;
        text_placeHint.Text = Text.Get(BookManager.CanPlace ? "Reveal_PlaceFromBook" : "Toast_PlacementLocked");
        text_placeHint.Node.Parent!.Show();
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!isAnimationEnded)
            return;
        Node.Hide();
        Node.Destroy();
        Flower.Play(WaitingClip, loop: false);
        mainManager.ShowBloomStage(false);
        SoundManager.Instance.bgmPlayer.Resume();
        mainManager.CheckCompletedQuestforMain();
        if (FirstQuests.IsComplete(FirstQuests.Partner) && Game._chapter_list[0][2].clearNum == 0)
            mainManager.TutorialEvent(MainStep.AfterReveal);
    }

    protected override void OnEnable()
    {
        mainManager = MainManager.Instance;
        mainManager.creatureShowUp = this;
        Begin();
    }
}
