/*
 * Builds and maintains the stack of layers on a cell, where a layer is itself a Square and the
 * last entry of subSquares is the top. The SetType overloads turn level data or play events into
 * layers, mostly through AddLayer, while RemoveLayer takes them off again. A big block is one
 * layer listed by several cells, so removal searches the whole board. After a change to the list
 * Restack must run, since the cell's type, its undestroyable flag and the drawing orders are
 * derived from it.
 */
namespace Sproutlight;

public partial class Square
{
    const int FirstCakeTopping = 2;
    const int CakeToppingsInRow = 4;
    const float PopInSeconds = 0.25f;

    /// <summary>A kind's layer templates from the bottom up, as far as <paramref name="layer"/> (-1: all).</summary>
    public static Template[] GetBlockPrefab(SquareTypes sqType, int layer = -1) =>
    [
        .. Enumerable.Range(0, layer < 0 ? GetLayersCount(sqType) : layer + 1)
            .Select(look => Assets.Template(BlockView.PathOf(sqType, look))).OfType<Template>(),
    ];

    /// <summary>
    /// Never below 1, so a kind without looks still asks for one template.
    /// </summary>
    public static int GetLayersCount(SquareTypes sqType) => Math.Max(1, BlockDesign.Of(sqType).Looks.Length);

    /// <summary>Builds the layers that the designer gave this cell.</summary>
    public void SetType(SquareBlocks sqBlock)
    {
        if (sqBlock.blocks.Count == 0)
            SetType(sqBlock.block, sqBlock.blockLayer, sqBlock.obstacle, sqBlock.obstacleLayer);
        for (int index = 0, look = 0; index < sqBlock.blocks.Count; index++)
        {
            var layer = sqBlock.blocks[index];
            // Counts the run of equal kinds so far: the kinds A, A, B, A get the looks 0, 1, 0, 0.
            look = index > 0 && sqBlock.blocks[index - 1].squareType == layer.squareType ? look + 1 : 0;
            CreateSubblock(layer, look, index);
        }
    }

    /// <summary>Adds layers of one kind where the cell takes them, then an obstacle.</summary>
    public void SetType(SquareTypes kind, int sqLayer, SquareTypes obstacleType, int obLayer)
    {
        // Worked out once before the loop, because the first layer added would make IsTypeExist
        // true and stop the rest. The obstacle below is added whatever the result.
        var takes = type is not (SquareTypes.WireBlock or SquareTypes.SolidBlock) && IsAvailable() && !IsTypeExist(kind);
        for (var look = 0; takes && kind.IsBlock() && look < sqLayer; look++)
        {
            var layer = AddLayer(kind, look);
            if (kind != SquareTypes.JellyBlock)
                continue;
            BoardSound.Play(BoardSound.Clips.sfx_honey_create);
            LevelManager.Score += layer.score;
        }
        if (obstacleType != SquareTypes.NONE)
            CreateObstacle(obstacleType, obLayer);
    }

    public void AddHoney() => SetType(SquareTypes.JellyBlock, 1, SquareTypes.NONE, 1);

    /// <summary>Honey from a blast only reaches bare cells without an apple.</summary>
    public void SpreadHoney()
    {
        // EmptySquare is what Restack gives a cell without layers, so honey is not laid twice.
        if (type == SquareTypes.EmptySquare && item?.currentType != ItemsTypes.SPIRAL)
            AddHoney();
    }

    public void CreateObstacle(SquareTypes obstacleType, int obLayer)
    {
        if (obstacleType == SquareTypes.SpiralBlock)
        {
            GenSpiral(obLayer);
            return;
        }
        for (var look = 0; look < obLayer; look++)
            AddLayer(obstacleType, look);
    }

    /// <summary>Takes a layer off every cell that lists it, and destroys it.</summary>
    public void RemoveLayer(Square layer)
    {
        foreach (var cell in field.squaresArray)
        {
            // Remove tells whether the cell listed the layer, so just the cells that lost it are
            // restacked.
            if (cell.subSquares.Remove(layer))
                cell.Restack();
        }
        layer.Node.Hide();
        layer.Node.Destroy();
    }

    void CreateSubblock(SquareTypeLayer definition, int look, int index)
    {
        var kind = definition.squareType;
        // A run of spiral entries makes one call with the full count, at look 0; the later entries
        // are passed over below.
        if (kind == SquareTypes.SpiralBlock && look == 0)
            GenSpiral(Definition.CountLayers(kind));
        if (kind == SquareTypes.SpiralBlock || !kind.IsBlock())
            return;
        if (definition.anotherSquare)
        {
            // Shares the layer object of the origin cell instead of making a copy. That cell must
            // already have its layers, as First throws when it finds none of this kind.
            subSquares.Add(field.GetSquare(definition.originalPos)!.subSquares.First(layer => layer.type == kind));
            Restack();
            return;
        }
        var block = AddLayer(kind, look);
        // Toppings stand in a row of four: indexes 2, 3, 4 and 5 give x = -0.5, 0.3, 1.1 and 1.9,
        // and index 6 starts again at -0.5.
        if (kind == SquareTypes.Cake && index >= FirstCakeTopping && look > 0)
            block.Node.At((index - FirstCakeTopping) % CakeToppingsInRow * 0.8f - 0.5f, 0).Scaled(1.6f);
        else
            block.Cover(definition.rotate);
    }

    /// <summary>Centres a layer over the cells to the right of and below its own.</summary>
    void Cover(bool rotate)
    {
        var (width, height) = rotate ? new GridPoint(sizeInSquares.y, sizeInSquares.x) : sizeInSquares;
        // The layer's node sits at its top left cell, so a block of 2 by 2 moves by 0.975 right
        // and 0.975 down, and one of 1 by 1 stays put.
        Node.At((width - 1) * CellView.Size / 2, (1 - height) * CellView.Size / 2).Turned(rotate ? -90 : 0);
    }

    Square AddLayer(SquareTypes kind, int look, int? at = null)
    {
        var templates = GetBlockPrefab(kind);
        // A look beyond the last template takes the last one: with three templates, look 5 uses
        // index 2.
        var layer = templates[Math.Min(look, templates.Length - 1)].Draft().Named(kind.ToString()).Get<Square>();
        (layer.mainSquare, layer.field, layer.hashCode, layer.col, layer.row) = (this, field, hashCode, col, row);
        // Honey goes to the bottom of the stack, so it does not change the type of a cell that
        // already has other layers.
        subSquares.Insert(kind == SquareTypes.JellyBlock ? 0 : at ?? subSquares.Count, layer);
        Restack();
        PopIn(Node.Adopt(layer.Node));
        Stage.levelData.SetSquareTarget(layer.Node, kind);
        return layer;
    }

    /// <summary>Lets the cell's kind and the drawing orders follow the stack.</summary>
    void Restack()
    {
        var top = subSquares.Count > 0 ? subSquares[^1] : null;
        // A cell topped by BushSpread reports NONE, not the layer's own type.
        type = top is null ? SquareTypes.EmptySquare : top.type == SquareTypes.BushSpread ? SquareTypes.NONE : top.type;
        undestroyable = top is { undestroyable: true };
        // A shared layer gets its order from whichever of its cells was restacked last.
        for (var i = 0; i < subSquares.Count; i++)
            subSquares[i].picture.Order = BoardOrder.OfLayer(subSquares[i], i);
    }

    /// <summary>What arrives during play springs into place.</summary>
    static void PopIn(Node node, float from = 0.3f)
    {
        // Layers laid before the game starts appear at full size without the animation.
        if (!Stage.gameStart)
            return;
        node.Zoom = from;
        node.ZoomTo(1, PopInSeconds).With(Ease.OutBack);
    }
}
