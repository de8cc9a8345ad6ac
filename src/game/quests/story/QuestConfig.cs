namespace Sproutlight;

/// <summary>The story quests in chain order, and the pictures of their list.</summary>
public class QuestConfig
{
    // Element 0 is for main quests, element 1 for side quests.
    public Sprite[] content_Bg = [];
    public Sprite[] nameTag = [];
    public Sprite[] typeRibbon = [];

    public Sprite[] questImage = [];
    public QuestDic quests = [];
}
