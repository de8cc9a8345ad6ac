/*
 * Turns the board into combinations by two routes. GetCombines walks it along rows and then along
 * columns, growing runs in dic and noting those of three or more in match3Combines; CheckCombines
 * then joins crossing runs and has bonusItemCombiner name the bonus. GetCombineAround starts
 * instead from one cell's connected group, and GetAllAmatches repeats that over the board.
 */
namespace Sproutlight;

/// <summary>Finds the combinations on a board, by scanning its lines or around single pieces.</summary>
public class CombineManager
{
    readonly List<Combine> match3Combines = [];
    /// <summary>
    /// After the first pass this maps a piece to its row run; the second pass overwrites that with
    /// its column run, which is how a row line later finds the column that crosses it.
    /// </summary>
    readonly Dictionary<Item, Combine> dic = [];

    public BonusItemCombiner bonusItemCombiner { get; } = new();

    public List<Combine> GetCombines(FieldBoard field) => GetCombines(field, out _);

    /// <param name="allFoundCombines">The lines before merging; the next scan overwrites this list.</param>
    public List<Combine> GetCombines(FieldBoard field, out List<Combine> allFoundCombines)
    {
        match3Combines.Clear();
        dic.Clear();
        foreach (var cell in field.squaresArray)
            CheckMatches(cell.Item, cell.Item?.GetLeftItem());
        // The sort is stable, so cells keep their array order within a column. A piece must come
        // after the one above it, or FindCombine would pick up that one's row run.
        foreach (var cell in field.squaresArray.OrderBy(cell => cell.col))
            CheckMatches(cell.Item, cell.Item?.GetTopItem());
        allFoundCombines = match3Combines;
        return CheckCombines(dic, match3Combines);
    }

    /// <summary>Merges lines that cross, and keeps what fits a pattern.</summary>
    public List<Combine> CheckCombines(Dictionary<Item, Combine> d, List<Combine> foundCombines)
    {
        List<Combine> result = [];
        HashSet<Combine> consumed = [];
        foreach (var line in foundCombines)
        {
            var crossing = line.items.Select(d.GetValueOrDefault)
                .FirstOrDefault(other => other != line && other is { IsLine: true } && !consumed.Contains(other));
            if (crossing is null || !consumed.Add(line))
                continue;
            consumed.Add(crossing);
            result.Add(MergeCombines(line, crossing));
            // Points the pieces at the merged combination, so that a further line through them
            // meets it instead of a consumed run.
            foreach (var piece in line.items.Concat(crossing.items))
                d[piece] = result[^1];
        }
        result.AddRange(foundCombines.Where(combine => !consumed.Contains(combine) && SetNextItemType(combine)));
        return result;
    }

    /// <summary>The combination that a cell's piece is connected to, if its group fits a pattern.</summary>
    public Combine? GetCombineAround(Square cell)
    {
        var group = cell.FindGroup();
        if (group.Count < 3 || !bonusItemCombiner.Fits(group))
            return null;
        var combine = new Combine().ConvertToCombine(group);
        return SetNextItemType(combine) ? combine : null;
    }

    public List<Combine> GetAllAmatches(FieldBoard field)
    {
        List<Combine> combines = [];
        HashSet<Item> taken = [];
        foreach (var cell in field.squaresArray)
        {
            if (GetCombineAround(cell) is not { } combine || taken.IsSupersetOf(combine.items))
                continue;
            taken.UnionWith(combine.items);
            combines.Add(combine);
        }
        return combines;
    }

    public List<List<Item>> GetCombinedItems(FieldBoard field, bool setNextItemType = false)
    {
        // A crossing that fits no shape comes back from MergeCombines as an empty Combine, and the
        // steps below need at least one piece.
        var combines = GetCombines(field).FindAll(combine => combine.items.Count > 0);
        foreach (var combine in combines.Where(combine => setNextItemType && combine.nextType != ItemsTypes.NONE))
        {
            var moved = field.Stage.lastDraggedItem;
            // When the dragged colour differs, its swap partner is tried: a red piece dragged onto
            // a blue one that completes a blue line leaves the bonus on the blue one. If the piece
            // chosen is not in the combination, a random one carries it.
            moved = moved is null || moved.color == combine.items[0].color ? moved : field.Stage.lastSwitchedItem;
            (moved is not null && combine.items.Contains(moved) ? moved : Rng.Pick(combine.items)).NextType = combine.nextType;
        }
        return combines.ConvertAll(combine => combine.items);
    }

    void CheckMatches(Item? item, Item? previous)
    {
        // A falling or destroying piece gets no entry in dic, so the piece after it starts a new
        // run.
        if (item is { falling: false, destroying: false })
            AddItemToCombine(FindCombine(item, previous), item);
    }

    Combine FindCombine(Item item, Item? previous) =>
        previous is not null && CheckColor(item, previous) && dic.TryGetValue(previous, out var run) ? run : new Combine();

    static bool CheckColor(Item item, Item nextItem) => item.Matches(nextItem.color) && nextItem.Matches(item.color);

    void AddItemToCombine(Combine combine, Item item)
    {
        combine.AddingItem = item;
        dic[item] = combine;
        if (combine.IsLine && !match3Combines.Contains(combine))
            match3Combines.Add(combine);
    }

    Combine MergeCombines(Combine first, Combine second)
    {
        // The shared piece counts in both runs, hence the minus one: a row of three (3 by 1) and a
        // column of three (1 by 3) give 3 by 3. That piece also stands twice in items.
        var merged = new Combine
        {
            items = [.. first.items, .. second.items],
            color = first.color,
            hCount = first.hCount + second.hCount - 1,
            vCount = first.vCount + second.vCount - 1,
        };
        merged.nextType = bonusItemCombiner.GetBonusCombine(merged, out var shape);
        return shape is null ? new Combine() : merged;
    }

    /// <summary>Gives the combination its bonus and trims it to the shape that was recognised.</summary>
    bool SetNextItemType(Combine combine)
    {
        combine.nextType = bonusItemCombiner.GetBonusCombine(combine, out var shape);
        // A plain line passes without a bonus, but a 2 by 2 group, with both counts at 2, needs
        // one.
        if (shape is null || (combine.nextType == ItemsTypes.NONE && !combine.IsLine))
            return false;
        combine.items = shape;
        return true;
    }
}
