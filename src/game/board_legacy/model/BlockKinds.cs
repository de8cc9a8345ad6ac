namespace Sproutlight;

/// <summary>The picture that a block of the earlier board shows.</summary>
public enum BlockBreed
{
    NA = -1,
    fire, water, wind, earth, grass, light, dark,
    clearvert, clearhorz, clearcicle, clearlazer, clearthree, clearall,
    ice, box, gum, chain, square,
}

/// <summary>The kind of a special block.</summary>
public enum BlockQuestType
{
    NONE = -1, CLEAR_SIMPLE, CLEAR_VERT, CLEAR_HORZ, CLEAR_CIRCLE, CLEAR_LAZER, CLEAR_THREE, CLEAR_ALL,
}

public enum Obstacle { NA = -1, ICE, GUM, CHAIN, BOX }

/// <summary>What a goal of the earlier board asks the player to remove.</summary>
public enum StageClearType
{
    NONE,
    FireBlock, WaterBlock, WindBlock, EarthBlock, GrassBlock, LightBlock, DarkBlock,
    VerticalSpecialBlock, HorizontalSpecialBlock, ThreeSpecialBlock, CircleSpecialBlock, AllSpecialBlock, LazerSpecialBlock,
    IceObstacleBlock, GumObstacleBlock, ChainObstacleBlock, ObjectBlock, BoxObstacleBlock,
}
