namespace Sproutlight;

/// <summary>How a goal is met.</summary>
public enum CollectingTypes
{
    Destroy,
    ReachBottom,
    Spread,
    Clear,
}

/// <summary>Where the amount of a goal comes from: the goal file or the board.</summary>
public enum SetCount
{
    Manually,
    FromLevel,
}

/// <summary>A kind of goal, as the catalogue lists it.</summary>
public sealed class TargetContainer
{
    public string name = "";
    public LocalizationIndexFolder localization = new();
    public CollectingTypes collectAction;
    public SetCount setCount;

    /// <summary>The goal never holds up the move to the next board.</summary>
    public bool CanSwithSublevel;

    /// <summary>The first group is what a goal of this kind counts unless its file names other pictures.</summary>
    public List<SprArray> defaultSprites = [];
    public List<Template> prefabs = [];

    public TargetContainer DeepCopy() => (TargetContainer)MemberwiseClone();

    public string GetDescription() => localization.description.Localized();

    public string GetFailedDescription() => localization.failed.Localized();
}

/// <summary>A group of pictures that a goal kind offers.</summary>
public sealed class SprArray
{
    public List<Sprite> sprites = [];
}

/// <summary>The two texts of a goal kind.</summary>
public sealed class LocalizationIndexFolder
{
    public LocalizationIndex description = new();
    public LocalizationIndex failed = new();
}

/// <summary>A text key, and the index of the text in the board's own translation table.</summary>
public sealed class LocalizationIndex
{
    public string text = "";
    public int index;

    public string Localized() => LocalizationManager.GetText(index, text);
}
