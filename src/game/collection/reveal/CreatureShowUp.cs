namespace Sproutlight;

/// <summary>What the two reveals of a creature share: the build-up, the card, skipping and the fruit for a duplicate.</summary>
public abstract class CreatureShowUp : Component
{
    /// <summary>The clips of the flower behind the reveal.</summary>
    public const string BloomClip = "Gacha_Unique", OpenClip = "Gacha_Open", WaitingClip = "Gacha_Normal";

    public const float BuildUpSeconds = 8.5f, EndingSeconds = 1.5f;

    public Rig uiRig_creature = null!, uiRig_seed = null!;
    public Label text_creatureName = null!, text_rarity = null!, text_fruit = null!;
    public Image rarity = null!, property = null!;
    public readonly Node[] img_stars = new Node[3];
    public ClipPlayer animator = null!;
    public Node go_fruit = null!;

    /// <summary>Tells how a creature that bloomed gets into the garden.</summary>
    public Label text_placeHint = null!;
    public FruitFlyMono fruitFly = null!;

    /// <summary>The fruit that this reveal has granted.</summary>
    public int getfluit;
    public bool isAnimationEnded, hasSkip;

    RoutineHandle? sequence;

    protected static GameManager Game => GameManager.Instance;

    protected abstract Node SkipButton { get; }
    protected abstract Rig Flower { get; }

    public abstract void AcquisitionOfCreature(int num);

    public void Skip()
    {
        if (hasSkip || !SkipButton.Shown)
            return;
        hasSkip = true;
        SoundManager.Play(sounds => sounds.sfx_gacha_skip);
        Flower.Play(OpenClip, loop: false);
        StartSequence(buildUp: 0);
    }

    public void Set_New_Rig_Transform_Info(Vector2 position, Vector2 scale) =>
        (uiRig_creature.Node.AnchoredPosition, uiRig_creature.Node.Scale) = (position, scale);

    /// <summary>Starts from the beginning, as though nothing had been revealed before.</summary>
    protected void Begin()
    {
        (getfluit, isAnimationEnded, hasSkip) = (0, false, false);
        go_fruit.Hide();
        text_placeHint.Node.Parent!.Hide();
        fruitFly.Node.Hide();
        SkipButton.Show();
        animator.Play(RevealView.BuildUpClip);
        StartSequence(BuildUpSeconds);
    }

    protected void Present(CreatureData creature)
    {
        uiRig_creature.Data = CreatureFigure.Data(creature.num);
        uiRig_creature.Play(Creature.FirstIdle(creature.num));
        text_creatureName.Text = Text.Pick(creature.name, creature.name_eng);
        text_rarity.Text = Text.Get(SeedPouchView.KeyOf(creature.rarity));
        rarity.Sprite = Assets.Sprite($"Reveal/Rarity_{(int)creature.rarity}");
        property.Sprite = Game.stageselectconfig.property[(int)creature.property];
        ShiningStars(creature.star);
    }

    /// <summary>The counter shows the fruit from before, and counts up as the new fruit flies in.</summary>
    protected void PayFruit(CreatureData creature)
    {
        go_fruit.Show();
        text_fruit.Text = $"{Game.ReturnFruit()}";
        getfluit = Game.GetFruit(creature.rarity);
    }

    void ShiningStars(Star star)
    {
        for (var i = 0; i < img_stars.Length; i++)
            img_stars[i].Shown = i < (int)star;
    }

    void StartSequence(float buildUp)
    {
        sequence?.Stop();
        sequence = Run(Sequence(buildUp));
    }

    Routine Sequence(float buildUp)
    {
        if (buildUp > 0)
            yield return Wait.Seconds(buildUp);
        SoundManager.Instance.AllSFXStop();
        SoundManager.Instance.UISFXPlay(SfxUI.EndGetCreature);
        SkipButton.Hide();
        animator.Trigger(RevealView.EndingClip);

        yield return Wait.Seconds(EndingSeconds);
        isAnimationEnded = true;
        if (getfluit == 0)
            yield break;
        fruitFly.Node.Show();
        fruitFly.FruitFly(getfluit);
    }
}
