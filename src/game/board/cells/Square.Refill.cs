namespace Sproutlight;

public partial class Square
{
    // Keeps the first kind's chance apart from the second's when both are equal.
    const float ChanceShift = 0.0001f;

    public enum IngredientType { ingredient_01, ingredient_02 }

    public bool isSpawnerPoint;
    public SingleSpawn SpawnerType = new();
    public Disperser? Spawner;
    public int spawnCount;
    public bool spawnSecond;
    public IngredientType CurrentIngredientType;

    /// <summary>Set after an ingredient spawner's piece: its next check makes nothing.</summary>
    public bool SpawnOneByOne;

    /// <summary>An empty enter point that will make a piece.</summary>
    public bool AwaitsRefill => isEnterPoint && item is null && !IsNone() && CanGoInto();

    IngredientSpawner? SpawnedIngredients =>
        SpawnerType.SpawnersType == Spawners.Ingredient ? SpawnerType.IngredentSpawner_01
        : SpawnerType.SpawnersType_2 == Spawners.Ingredient ? SpawnerType.IngredentSpawner_02
        : null;

    /// <summary>Refills an empty enter point. The board asks each of them once a frame.</summary>
    public void CheckNullItem()
    {
        if (!AwaitsRefill)
            return;
        if (!isSpawnerPoint || Stage.levelData.IsTotalTargetReached())
            GenItem();
        else if (SpawnedIngredients is { } ingredients)
            SpawnIngredient(ingredients);
        else
            Spawn(getSpawnersProbability(SpawnerType));
    }

    /// <summary>What the spawner gives this time; None is a plain piece.</summary>
    public Spawners getSpawnersProbability(SingleSpawn singleSpawn) =>
        singleSpawn.countCheck ? SpawnByCount(singleSpawn) : SpawnByChance(singleSpawn, Rng.Range(0f, 100f));

    public static Spawners SpawnByChance(SingleSpawn spawn, float draw)
    {
        var first = MathF.Abs(spawn.SpawnPersentage - ChanceShift);
        if (draw <= first)
            return spawn.SpawnersType;
        return spawn.SpawnersType != Spawners.None && draw <= first + spawn.SpawnPersentage_2
            ? spawn.SpawnersType_2
            : Spawners.None;
    }

    public void CreateSpawner()
    {
        if (SpawnerType.SpawnersType == Spawners.None)
            return;
        Spawner = Assets.Spawn(SpawnerView.Path, Node).Get<Disperser>();
        Spawner.SetSpawnRenderer(SpawnerType);
        Spawner.SetRotation(SpawnerType.rotationType);
    }

    Spawners SpawnByCount(SingleSpawn spawn)
    {
        if (spawnCount++ != spawn.checkCount)
            return Spawners.None;
        spawnCount = 0;
        var kind = spawnSecond ? spawn.SpawnersType_2 : spawn.SpawnersType;
        spawnSecond = !spawnSecond && spawn.SpawnersType != Spawners.None && spawn.SpawnersType_2 != Spawners.None;
        return kind;
    }

    // Every second check makes a piece. A spawner that names no ingredient makes none at all.
    void SpawnIngredient(IngredientSpawner flags)
    {
        if (!flags.Ingredient_01 && !flags.Ingredient_02)
            return;
        if (flags.Ingredient_01 != flags.Ingredient_02)
            CurrentIngredientType = flags.Ingredient_01 ? IngredientType.ingredient_01 : IngredientType.ingredient_02;
        if (!SpawnOneByOne)
        {
            if (flags.Ingredient_01 && flags.Ingredient_02)
                GenIngredientOneByOne();
            else
                GenIngredientOneByOne(CurrentIngredientType);
        }
        SpawnOneByOne = !SpawnOneByOne;
    }

    /// <summary>An ingredient of the goal that collects this kind, when none of it is under way; else a plain piece.</summary>
    public void GenIngredientOneByOne(IngredientType ingredientType) =>
        SpawnIngredientOf(OpenIngredientGoals().Find(goal => goal.extraObject?.Name == ingredientType.ToString()));

    /// <summary>An ingredient of any open goal, drawn at random, when none of it is under way; else a plain piece.</summary>
    public void GenIngredientOneByOne()
    {
        var goals = OpenIngredientGoals();
        var goal = goals.Count > 0 ? Rng.Pick(goals) : null;
        if (goal is not null)
            CurrentIngredientType = IngredientOf(goal);
        SpawnIngredientOf(goal);
    }

    void SpawnIngredientOf(TargetCounter? goal) =>
        Spawn(goal is { count: > 0 } && orderInSequence != 0 && CountUnderWay(goal) == 0 ? Spawners.Ingredient : Spawners.None);

    static IngredientType IngredientOf(TargetCounter goal) =>
        goal.extraObject?.Name == nameof(IngredientType.ingredient_02)
            ? IngredientType.ingredient_02
            : IngredientType.ingredient_01;

    void Spawn(Spawners kind)
    {
        if (kind != Spawners.None)
            Spawner?.Animate();
        GenItem(falling: true, PieceOf(kind), noAnim: true);
    }

    public static ItemsTypes PieceOf(Spawners kind) => kind switch
    {
        Spawners.SpiralBlock => ItemsTypes.SPIRAL,
        Spawners.PACKAGE => ItemsTypes.PACKAGE,
        Spawners.Ingredient => ItemsTypes.INGREDIENT,
        Spawners.HORIZONTAL_STRIPED => ItemsTypes.HORIZONTAL_STRIPED,
        Spawners.VERTICAL_STRIPED => ItemsTypes.VERTICAL_STRIPED,
        Spawners.MARMALADE => ItemsTypes.MARMALADE,
        Spawners.MULTICOLOR => ItemsTypes.MULTICOLOR,
        _ => ItemsTypes.NONE,
    };
}
