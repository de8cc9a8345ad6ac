namespace Sproutlight;

/// <summary>The pictures that the puzzle scenes share: pieces, obstacles and small parts of the interface.</summary>
public partial class BlockConfig
{
    /// <summary>The plain pieces and their colours, by <see cref="Property"/>.</summary>
    public Sprite[] basicBlockSprites = [];
    public Color[] blockColors = [];

    /// <summary>The looks of the obstacles, from the weakest up.</summary>
    public Sprite[] ObstacleIceSprites = [], ObstacleChainSprites = [], ObstacleBoxSprites = [];

    /// <summary>The two ingredients and the apple.</summary>
    public Sprite[] objectSprite = [];
    public Sprite? virticalsprite, horizentalsprite, destroythresprite, threexthreesprite;

    /// <summary>The element icons, by <see cref="Property"/>.</summary>
    public Sprite[] property = [];

    /// <summary>The badges of added moves; entry N - 1 shows +N.</summary>
    public Sprite[] addturn = [];

    /// <summary>The marks of a goal that is done and of one that is missed.</summary>
    public Sprite[] vx = [];

    public Sprite[] readyItem = [];
    public Sprite? checkitem;
    public Sprite? infiitem;

    /// <summary>The pictures of the skill cut-in, by the creature's place in the table.</summary>
    public Sprite[] Skillcreature = [];

    /// <summary>The bursts of a plain piece, of ice and of a box.</summary>
    public Template? explosion, explotionice, explotionbox;

    public Color GetBlockColor(BlockBreed breed) => blockColors[(int)breed];

    public Node? GetExplosionObject(BlockQuestType questType) => explosion?.Spawn();

    public Node? GetExplosionSpacialObject(Obstacle obstacle) => obstacle switch
    {
        Obstacle.ICE => explotionice?.Spawn(),
        Obstacle.BOX => explotionbox?.Spawn(),
        _ => null,
    };
}
