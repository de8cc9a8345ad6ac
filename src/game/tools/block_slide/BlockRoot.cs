/*
 * Runs a ten by ten board of animal blocks: OnStart fills it, then each Update steps the blocks,
 * settles the drag in hand and, once nothing slides or falls, marks new lines. The array `blocks`
 * and the list `order` hold the same objects, one for lookup by cell and one for visiting, so both
 * must be filled before the first Update. A swap leaves the objects in their cells and exchanges
 * what they carry. Separately, a small camera component sizes the view at creation.
 */
namespace Sproutlight.Tools.BlockSlide;

using static Blockk;

/// <summary>The grid of animal blocks: the grab, the drag that swaps two blocks, and the lines of three that vanish.</summary>
public sealed class BlockRoot : Component
{
    const float PlaneZ = -colisionsize / 2;

    public Func<Node> blockPrefab = null!;
    public BlockControl[,] blocks = new BlockControl[block_num_x, block_num_y];
    public Sprite?[] property = [];
    public Camera maincamera = null!;
    public BlockControl? grabbedblock;

    // The blocks column by column, the order in which the board visits them.
    readonly List<BlockControl> order = [];

    public void InitialSetUp()
    {
        blocks = new BlockControl[block_num_x, block_num_y];
        order.Clear();
        for (var y = 0; y < block_num_y; y++)
        {
            for (var x = 0; x < block_num_x; x++)
            {
                var animal = (Blockk.Property)Rng.Range((int)Blockk.Property.FIRST, (int)Blockk.Property.LAST + 1);
                var block = blocks[x, y] = Node.Adopt(blockPrefab()).Get<BlockControl>();
                (block.position, block.blockroot) = (new(x, y), this);
                block.Node.Position = CalcBlockPosition(block.position);
                block.SetImage(animal);
                block.Node.Name = $"block({x} , {y})";
            }
        }
        for (var x = 0; x < block_num_x; x++)
        {
            for (var y = 0; y < block_num_y; y++)
                order.Add(blocks[x, y]);
        }
    }

    /// <summary>
    /// Cell (0, 0) lies at about (-3.6, -5.87) and cell (9, 9) at about (3.6, 1.33). The offsets
    /// centre the columns on x = 0 for ten columns at a pitch of 0.8; changing either alone shifts
    /// the board off centre.
    /// </summary>
    public Vector2 CalcBlockPosition(Blockk.Position cell) =>
        new(colisionsize * cell.x - (block_num_x * 0.5f - 1.4f), colisionsize * cell.y - (block_num_y / 1.5f - 0.8f));

    /// <summary>Where the ray through the pointer meets the board's plane, which the camera always faces.</summary>
    public bool UnprojectMousePosition(Vector2 screen, out Vector3 world)
    {
        var (point, hits) = maincamera.Exists() ? (Screen.ToWorld(screen), true) : (Vector2.Zero, false);
        world = hits ? new(point, PlaneZ) : Vector3.Zero;
        return hits;
    }

    /// <summary>
    /// Null beyond the edge and for NONE, whose (-1, -1) fails the range test: from (9, 4), RIGHT
    /// gives x = 10 and so null.
    /// </summary>
    public BlockControl? GetNextBlock(BlockControl block, DIR4 dir)
    {
        var (x, y) = (block.position.x, block.position.y);
        (x, y) = dir switch
        {
            DIR4.RIGHT => (x + 1, y),
            DIR4.LEFT => (x - 1, y),
            DIR4.UP => (x, y + 1),
            DIR4.DOWN => (x, y - 1),
            _ => (-1, -1),
        };
        return x is >= 0 and < block_num_x && y is >= 0 and < block_num_y && dir != DIR4.NONE ? blocks[x, y] : null;
    }

    public Vector2 GetdirVector(DIR4 dir) => dir switch
    {
        DIR4.RIGHT => new(colisionsize, 0),
        DIR4.LEFT => new(-colisionsize, 0),
        DIR4.UP => new(0, colisionsize),
        DIR4.DOWN => new(0, -colisionsize),
        _ => Vector2.Zero,
    };

    public void SwapBlock(BlockControl block0, DIR4 dir, BlockControl block1)
    {
        // Both animals are read before either is set. The blocks keep their cells; the countdown
        // goes with the animal, so a vanishing one goes on vanishing next door.
        var (animal0, animal1) = (block0.property, block1.property);
        block0.SetImage(animal1);
        block1.SetImage(animal0);
        (block0.Node.Scale, block1.Node.Scale) = (block1.Node.Scale, block0.Node.Scale);
        (block0.vanish_time, block1.vanish_time) = (block1.vanish_time, block0.vanish_time);
        block0.BeginSlide(GetdirVector(dir));
    }

    /// <summary>Marks the row segment and the upward column through a block that hold three or more of its animal.</summary>
    public bool CheckConnetion(BlockControl start)
    {
        var ret = false;
        var (x, y) = (start.position.x, start.position.y);
        bool Joins(BlockControl block) => block.property == start.property && !Moving(block.step) && !Moving(block.next_step);

        // The leftward scan stops short of column 0: a line from there is found from its first block.
        var left = x;
        for (var i = x - 1; i > 0 && Joins(blocks[i, y]); i--)
            left = i;
        // `right` ends one past the last match, so matches in columns 4 to 6 give left 4, right 7
        // and a length of 3.
        var right = x + 1;
        while (right < block_num_x && Joins(blocks[right, y]))
            right++;
        if (right - left >= 3 && CountsAnew(left, right, y, y + 1))
        {
            for (var i = left; i < right; i++)
                blocks[i, y].ToVanishing();
            ret = true;
        }

        // Upward is enough, as Update visits a column from the bottom: matches at y = 2 to 5 are
        // found from y = 2 with length 4.
        var length = 1;
        while (y + length < block_num_y && Joins(blocks[x, y + length]))
            length++;
        if (length >= 3 && CountsAnew(x, x + 1, y, y + length))
        {
            for (var j = y; j < y + length; j++)
                blocks[x, j].ToVanishing();
            ret = true;
        }
        return ret;
    }

    // A line whose blocks all vanish already is not marked again.
    bool CountsAnew(int fromX, int toX, int fromY, int toY)
    {
        // One block without a running countdown is enough, so a fourth that joins three vanishing
        // ones has the whole line marked again. Both upper bounds are exclusive.
        for (var i = fromX; i < toX; i++)
        {
            for (var j = fromY; j < toY; j++)
            {
                if (blocks[i, j].vanish_time <= 0)
                    return true;
            }
        }
        return false;
    }

    public bool IsHasFallingBlock() => Has(block => block.step == STEP.FALL);

    public bool IsHasSlidingBlock() => Has(block => block.step == STEP.SLIDE);

    public bool IsHasVanishingBlock() => Has(block => block.vanish_time > 0);

    // The grid is needed from the board's first frame on.
    protected override void OnStart()
    {
        maincamera = Camera.Main;
        InitialSetUp();
    }

    protected override void Update()
    {
        UnprojectMousePosition(Input.Position, out var pointer3);
        var pointer = new Vector2(pointer3.X, pointer3.Y);
        foreach (var block in order)
            block.Step(pointer);

        // A block whose countdown ran out under the finger is vacant now, and stays so.
        if (grabbedblock is { step: STEP.VACANT })
            grabbedblock = null;
        if (grabbedblock is { } grabbed)
        {
            var next = GetNextBlock(grabbed, grabbed.slide_dir);
            // The pattern fails on null too, so a pull over the board's edge swaps nothing.
            // Otherwise the offset must reach half a cell, 0.4 units, towards an idle neighbour.
            if (next is { step: STEP.IDLE } && grabbed.CalcDirOffset(pointer, grabbed.slide_dir) >= colisionsize * 0.5f)
            {
                SwapBlock(grabbed, grabbed.slide_dir, next);
                grabbedblock = null;
            }
            // The field is read again because a swap in this same frame clears it; without that, a
            // release would set IDLE on a block just told to slide.
            if (!Input.Held && grabbedblock is { } still)
            {
                still.next_step = STEP.IDLE;
                grabbedblock = null;
            }
        }
        else if (Input.Pressed)
            Grab(pointer);

        if (IsHasFallingBlock() || IsHasSlidingBlock())
            return;
        var marked = 0;
        foreach (var block in order)
        {
            // Only a settled block with no pending step starts a search. A block in hand can still
            // be counted in a neighbour's line, since Joins turns away only moving ones.
            if (block.step == STEP.IDLE && block.next_step == STEP.NONE && CheckConnetion(block))
                marked++;
        }
        if (marked == 0)
            return;
        // One new line rewinds the running countdowns of older lines as well, not just its own.
        foreach (var block in order)
        {
            if (block.vanish_time > 0)
                block.RewindVanishTime();
        }
    }

    void Grab(Vector2 pointer)
    {
        foreach (var block in order)
        {
            if (block.step == STEP.IDLE && block.IsContainedPosition(pointer))
            {
                grabbedblock = block;
                block.next_step = STEP.GRABBED;
                return;
            }
        }
    }

    bool Has(Predicate<BlockControl> test) => order.Exists(test);

    static bool Moving(STEP step) => step is STEP.SLIDE or STEP.FALL;
}

/// <summary>Fits the camera's view to the board's width.</summary>
public sealed class CameraAgent : Component
{
    public Camera cam = null!;
    public float bordunit = 4.5f;

    /// <summary>
    /// Size times the screen's aspect stays at `bordunit`, so a narrower screen gets a larger Size:
    /// an aspect of 0.5 gives 4.5 / 0.5 = 9.
    /// </summary>
    protected override void OnCreate() => cam.Size = bordunit / (Screen.Width / Screen.Height);
}
