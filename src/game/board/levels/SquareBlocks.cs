namespace Sproutlight;

/// <summary>One cell as the designer defined it.</summary>
public class SquareBlocks
{
    public List<SquareTypeLayer> blocks = [];
    public List<SingleSpawn> spawners = [];
    public SquareTypes block;
    public int blockLayer = 1;
    public SquareTypes obstacle;
    public int obstacleLayer = 1;
    public GridPoint position;
    public Vector2 direction;
    public bool enterSquare;
    public bool isEnterTeleport;
    public GridPoint teleportCoordinatesLinked = GridPoint.None;
    public GridPoint teleportCoordinatesLinkedBack = GridPoint.None;
    public ItemForEditor? item;
    public bool[] separatorIndexes = new bool[4];

    public SquareTypes TopKind => blocks.Count > 0 ? blocks[^1].squareType : block;

    /// <summary>A copy that shares with this cell nothing that can change, so that play never alters a loaded level.</summary>
    public SquareBlocks DeepCopy()
    {
        var copy = (SquareBlocks)MemberwiseClone();
        copy.blocks = [.. blocks];
        copy.spawners = spawners.ConvertAll(spawner => spawner.DeepCopy());
        copy.item = item?.DeepCopy();
        copy.separatorIndexes = [.. separatorIndexes];
        return copy;
    }

    public int CountLayers(SquareTypes kind) => blocks.Count(layer => layer.squareType == kind);

    public void MergeEmptySquares()
    {
        while (blocks.Count > 1 && TopKind == SquareTypes.EmptySquare)
            blocks.RemoveAt(blocks.Count - 1);
    }

    public static Vector2 GetSeparatorOffsetSimple(int i) => i switch
    {
        0 => Vector2.Left,
        1 => Vector2.Right,
        2 => Vector2.Up,
        3 => Vector2.Down,
        _ => Vector2.Zero,
    };

    public static bool IsSeparatorRotated(int i) => i is 0 or 1;
}

/// <summary>One block layer of a cell; a block of several cells is made by its top left cell and listed by the others.</summary>
public struct SquareTypeLayer
{
    public SquareTypes squareType;
    public bool anotherSquare;
    public GridPoint originalPos;
    public bool rotate;
    public GridPoint size;
}

/// <summary>A spawner: one or two kinds, given by chance or on a count.</summary>
public class SingleSpawn
{
    public string SpawnId = "";
    public GridPoint position;
    public Vector2 direction;
    public float SpawnPersentage;
    public float SpawnPersentage_2;
    public IngredientSpawner IngredentSpawner_01 = new();
    public IngredientSpawner IngredentSpawner_02 = new();
    public Spawners SpawnersType;
    public Spawners SpawnersType_2;
    public RotationType rotationType;
    public bool countCheck;
    public int checkCount;

    public SingleSpawn DeepCopy()
    {
        var copy = (SingleSpawn)MemberwiseClone();
        copy.IngredentSpawner_01 = IngredentSpawner_01.Copy();
        copy.IngredentSpawner_02 = IngredentSpawner_02.Copy();
        return copy;
    }
}

/// <summary>Which ingredients a spawner gives.</summary>
public class IngredientSpawner
{
    public bool Ingredient_01;
    public bool Ingredient_02;
    public float Ingredient_01_persentage;
    public float Ingredient_02_persentage;

    public IngredientSpawner Copy() => (IngredientSpawner)MemberwiseClone();
}

/// <summary>A piece that the designer placed.</summary>
public class ItemForEditor
{
    public int Color = -1;
    public ItemsTypes ItemType;
    public Sprite? Texture;
    public Template? Item;
    public bool EnableMarmaladeTargets;
    public GridPoint[] TargetMarmaladePositions = [];
    public int order;

    /// <summary>A copy with its own targets; the picture and the template are the game's, and shared.</summary>
    public ItemForEditor DeepCopy()
    {
        var copy = (ItemForEditor)MemberwiseClone();
        copy.TargetMarmaladePositions = [.. TargetMarmaladePositions];
        return copy;
    }

    public void SetColor(int color)
    {
        Color = color;
        Texture = PieceArt.Plain(color) ?? Texture;
    }
}
