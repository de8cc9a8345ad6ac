namespace Sproutlight;

// The older goal objects. A level still carries one, but play counts with its TargetCounters alone.
public partial class Target
{
    public int amount;
    public int destAmount;
    public SubTargetContainer[] subTargetContainers = [];

    /// <summary>The goal object of a goal kind, or null for a kind that never had one.</summary>
    public static Target? Create(string kind) => kind switch
    {
        "Fire" => new OlderGoals.ItemFire(),
        "Water" => new OlderGoals.ItemWater(),
        "Wind" => new OlderGoals.ItemWind(),
        "Earth" => new OlderGoals.ItemLand(),
        "Grass" => new OlderGoals.ItemGrass(),
        "Light" => new OlderGoals.ItemLight(),
        "Dark" => new OlderGoals.ItemDark(),
        "JellyBlock" => new OlderGoals.JellyBlock(),
        "SolidBlock" => new OlderGoals.SolidBlock(),
        "SugarSquare" => new OlderGoals.SugarSquare(),
        "WireBlock" => new OlderGoals.WireBlock(),
        "CollectItems" => new OlderGoals.CollectItems(),
        "Ingredients" => new OlderGoals.Ingredients(),
        "Stars" => new OlderGoals.Stars(),
        _ => null,
    };

    public Target DeepCopy()
    {
        var copy = (Target)MemberwiseClone();
        copy.subTargetContainers = Array.ConvertAll(subTargetContainers, part => part.DeepCopy());
        return copy;
    }

    public void InitTarget(LevelData level)
    {
        subTargetContainers = [.. level.subTargetsContainers];
        amount = destAmount = subTargetContainers.Sum(part => part.count);
    }

    public int CountTarget() => amount;

    public int CountTargetSublevel() => amount;

    public int GetDestinationCount() => destAmount;

    public int GetDestinationCountSublevel() => destAmount;

    public bool IsTargetReachedSublevel() => amount <= 0;

    public bool IsTotalTargetReached() => amount <= 0;

    public int GetCount(string spriteName) =>
        Array.Find(subTargetContainers, part => part.extraObject?.Name == spriteName)?.count ?? CountTarget();
}

/// <summary>The older goal of collecting pieces of a colour.</summary>
public abstract class ColorTarget : Target
{
    public void FulfillTarget(IReadOnlyList<Item> items)
    {
        if (items is not [var first, ..] || !IsPieceKind(first))
            return;
        foreach (var part in subTargetContainers)
        {
            foreach (var item in items.Where(item => item.GetSprite() == part.extraObject && part.preCount > 0))
            {
                amount--;
                part.preCount--;
                var widget = TargetGUI.GetTargetGUIPosition(part.extraObject?.Name);
                AnimateItems.Create()
                    .InitAnimation(item.Node, widget, item.Node.Scale, () => part.changeCount(-1), part.extraObject);
            }
        }
    }

    /// <summary>The kinds that derive from <see cref="Item"/> directly. Whatever the list holds, its first decides.</summary>
    static bool IsPieceKind(Item item) => item is ItemSimple or ItemIngredient or ItemSpiral or ItemPackage or ItemStriped
        or ItemMulticolor or itemTimeBomb or ItemMarmalade;
}

/// <summary>One picture of an older goal and how many of it are asked for.</summary>
public sealed class SubTargetContainer(Template? template, int amount, Sprite? picture)
{
    public Template? targetPrefab = template;
    public int count = amount;
    public int preCount = amount;
    public Sprite? extraObject = picture;

    public void changeCount(int delta) => preCount = count = Math.Max(0, count + delta);

    public SubTargetContainer DeepCopy() => (SubTargetContainer)MemberwiseClone();
}
