namespace Sproutlight;

/// <summary>What the book's list knows of a creature: what it filters and orders by, and where the pictures are.</summary>
public sealed class MyStruct(CreatureData creature)
{
    public readonly int _num = creature.num, _creature = creature.index;
    public readonly int _property = (int)creature.property, _frame = (int)creature.rarity, _starpoint = (int)creature.star;
    public readonly bool _lock = !creature.IsOwned();
    public readonly int _isnew = creature.isnew ? 1 : 0, _chapter = (int)creature.chapter;
    /// <summary>The Korean name, or "Empty" for a creature without one.</summary>
    public readonly string _text_name = creature.name is "" ? "Empty" : creature.name;
    public readonly string _background = creature.background.ToString();
}

/// <summary>One row of the book's list.</summary>
/// <param name="soltindex">Its place among the rows shown.</param>
public sealed record BookItemData(MyStruct summary, int soltindex)
{
    static StageSelectconfig Art => GameManager.Instance.stageselectconfig;

    public Sprite _img_creature { get; set; } = Art.creature[summary._creature];
    public Sprite _img_property => Art.property[summary._property];
    public Sprite _img_frame => Art.creatureFrame[summary._frame];
    public Sprite _img_namebox => Art.nameFrame[summary._frame];
}
