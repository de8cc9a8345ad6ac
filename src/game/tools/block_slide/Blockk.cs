namespace Sproutlight.Tools.BlockSlide;

/// <summary>The prototype's constants and kinds.</summary>
public sealed class Blockk
{
    /// <summary>Cell pitch in world units, and the side of a block's hit square.</summary>
    public const float colisionsize = 0.8f;

    public const float vanish_time = 3.0f;
    public const int block_num_x = 10;
    public const int block_num_y = 10;

    public struct Position(int x, int y)
    {
        public int x = x;
        public int y = y;
    }

    public enum STEP { NONE = -1, IDLE = 0, GRABBED, RELEASED, SLIDE, VACANT, RESPAWN, FALL, LONG_SLIDE, NUM }

    /// <summary>The animal of a block.</summary>
    public enum Property
    {
        NONE = -1, BEAR = 0, DUCK, ELEPHANT, PANDA, PARROT, PENGUIN, ANIMAL, NUM,
        FIRST = BEAR, LAST = PENGUIN, NORMAL_COLOR_NUM = ANIMAL,
    }

    public enum DIR4 { NONE = -1, RIGHT = 0, LEFT, UP, DOWN, NUM }
}
