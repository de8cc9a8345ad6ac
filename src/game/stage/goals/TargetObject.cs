namespace Sproutlight;

/// <summary>One goal of a level.</summary>
public sealed class TargetObject
{
    public TargetType targetType = new();
    public SpriteList sprites = [];

    /// <summary>The amount; for a star goal, the number of the star.</summary>
    public Count CountDrawer = new();

    /// <summary>The stage does not end on this goal before the moves are used up.</summary>
    public bool NotFinishUntilMoveOut;
    public BoolScoreShow ShowTheScoreForStar = new();
}

/// <summary>A goal kind, by its place in the catalogue.</summary>
public sealed class TargetType
{
    public int type;

    public TargetContainer GetTarget() => TargetEditorScriptable.Load().targets[type];
}

/// <summary>A picture that counts for a goal.</summary>
public sealed class SpriteObject
{
    public Sprite icon = null!;

    /// <summary>This is the picture that the goal's widget shows.</summary>
    public bool uiSprite;

    public SpriteObject Copy() => (SpriteObject)MemberwiseClone();
}

/// <summary>The pictures of one goal.</summary>
public sealed class SpriteList : List<SpriteObject>
{
    public SpriteList Copy() => [.. this.Select(sprite => sprite.Copy())];
}

/// <summary>The amount of a goal.</summary>
public sealed class Count
{
    public int count;
}

/// <summary>Whether a star goal counts points instead of stars.</summary>
public sealed class BoolScoreShow
{
    public bool ShowTheScore;
}
