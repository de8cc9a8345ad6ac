namespace Sproutlight.BoardLegacy;

/// <summary>
/// The one picture of each goal kind, wherever a goal is shown: its slot, the goal popup, the failure and exit popups.
/// </summary>
public static class GoalIcons
{
    /// <summary>None for a goal without a kind, whose icon stays as it is.</summary>
    public static Sprite? Of(BlockConfig config, StageClearType type) => type switch
    {
        >= StageClearType.FireBlock and <= StageClearType.DarkBlock =>
            At(config.basicBlockSprites, type - StageClearType.FireBlock),
        StageClearType.VerticalSpecialBlock => config.virticalsprite,
        StageClearType.HorizontalSpecialBlock => config.horizentalsprite,
        StageClearType.ThreeSpecialBlock => config.destroythresprite,
        StageClearType.CircleSpecialBlock => config.threexthreesprite,
        StageClearType.AllSpecialBlock => At(config.basicBlockSprites, 12),
        StageClearType.LazerSpecialBlock => At(config.basicBlockSprites, 7),
        StageClearType.IceObstacleBlock => At(config.ObstacleIceSprites, 3),
        StageClearType.GumObstacleBlock => At(config.basicBlockSprites, 14),
        StageClearType.ChainObstacleBlock => At(config.ObstacleChainSprites, 2),
        StageClearType.ObjectBlock => At(config.objectSprite, 0),
        StageClearType.BoxObstacleBlock => At(config.ObstacleBoxSprites, 3),
        _ => null,
    };

    static Sprite? At(Sprite[] sprites, int index) => index < sprites.Length ? sprites[index] : null;
}
