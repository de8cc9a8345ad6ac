namespace Sproutlight;

/// <summary>What the goals ask of a cell and of a piece alike.</summary>
public interface ISquareItemCommon
{
    Node Node { get; }

    bool IsBottom();

    Sprite? GetSprite();

    SpriteRenderer GetSpriteRenderer();

    SpriteRenderer[] GetSpriteRenderers();
}

/// <summary>Something that lies on a board.</summary>
public interface IField
{
    FieldBoard GetField();
}

/// <summary>A piece or a cell that one bee at a time can claim.</summary>
public interface IMarmaladeTargetable
{
    Node Node { get; }

    /// <summary>The claimant, for as long as it is active.</summary>
    Node? GetMarmaladeTarget { get; set; }

    Item? GetItem { get; }
}
