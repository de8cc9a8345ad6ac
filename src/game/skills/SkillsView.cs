namespace Sproutlight;

/// <summary>What skills add to the puzzle scene: the partners, the enemy's countdowns and the notices.</summary>
static class SkillsView
{
    /// <summary>The registry with the two components that carry out the effects.</summary>
    public static Node Registry(LevelManager stage, SkillActivator skills)
    {
        skills.icons = EnemySkillIcons.Load();
        skills.creatureSkillActivator = new CreatureSkillActivator { blockConfig = stage.blockConfig };
        skills.obstacleActivator = new CreateObstacleActivator();
        stage._SD_Creature_Config = Config.Load<SD_Creature_Config>();
        return Node.Of(skills).With(skills.creatureSkillActivator).With(skills.obstacleActivator);
    }

    /// <summary>The row above the board. Its figures stand on the board's upper edge.</summary>
    public static Node Combatants(LevelManager stage, SkillActivator skills) => Ui.Layer("Combatants",
        PartnerView.Build(stage).Pin(Anchor.TopLeft, 320, -468),
        EnemyView.Countdowns(skills).Pin(Anchor.Top, 222, -480).Hidden().As(out stage.enemySkillTurn),
        new Node("Enemy").Pin(Anchor.Top, 416, -178).As(out stage.enemyTrans),
        AddedMoves(skills.creatureSkillActivator).Pin(Anchor.Top, 96, -226),
        SkillText(stage).Pin(Anchor.TopRight, -(SkillTextWidth / 2 + 20), -470).Hidden().As(out stage.obj_skilInfo));

    static Node AddedMoves(CreatureSkillActivator effects) =>
        Ui.Group(140, 108,
            Ui.Picture((Sprite?)null, 140, 108).With(new Idle { Pulse = 0.1f, Period = 0.7f }).As(out effects.img_addturn))
            .Springing().Hidden().As(out effects.text_add);

    const float SkillTextWidth = 700, SkillTextLabel = 520;

    // Beside the partner and above the board, both of which stay in sight. It takes no pointer, so that whatever lies
    // under it stays in reach.
    static Node SkillText(LevelManager stage) =>
        Node.Of(new Card(Theme.Cream, Theme.Blue.Deep) { Radius = 48, FrameWidth = 8, Shadow = 12 }, "SkillInfo")
            .Sized(SkillTextWidth, 176)
            .With(new PopIn { Seconds = 0.2f })
            .With(
                Ui.Well(116, 116, Ui.Picture((Sprite?)null, 122, 122).At(0, 4).As(out stage.obj_creatureIcon))
                    .Pin(Anchor.Left, 82),
                Ui.Label("", SkillTextLabel, 150).Aligned(Anchor.Left).Pin(Anchor.Right, -(SkillTextLabel / 2 + 26))
                    .As(out stage.text_skilInfo));
}
