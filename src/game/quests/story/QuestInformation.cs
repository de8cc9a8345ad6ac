namespace Sproutlight;

public enum QuestType { NA, MAIN, SUB, DAILY, WEEKLY, MONTHLY, Achievement }

/// <summary>One condition of a story quest.</summary>
public class QuestTarget
{
    public RequirementQuest requirement;
    /// <summary>The id that a report must carry; for a talk, a character and perhaps a conversation, joined by a comma.</summary>
    public string target = "";
    public int targetquantity;
    public int progress;
    public bool hide;

    /// <summary>Copies the condition without its progress.</summary>
    public void CopyValue(QuestTarget copyinfo)
    {
        requirement = copyinfo.requirement;
        target = copyinfo.target;
        targetquantity = copyinfo.targetquantity;
        progress = 0;
        hide = copyinfo.hide;
    }
}

/// <summary>One story quest.</summary>
public class QuestInformation
{
    public int id;
    public QuestType questType;
    public string title = "";
    public string description = "";
    public int icon;
    /// <summary>A key of the reward configuration's rewards.</summary>
    public int reward;
    public OpenCondition[] openCondition = [];
    public QuestTarget[] target = [];
    public int startConversation;
    public int endConversation;
    /// <summary>The quest's position in the list of open quests.</summary>
    public int dbindex;
    public int nextQuest;
    public string clear = "";
    public string clear_en = "";
    public string title_eng = "";
    public string description_eng = "";

    /// <summary>Copies the quest without its progress, with conditions of its own.</summary>
    public void CopyValue(QuestInformation copyinfo)
    {
        id = copyinfo.id;
        questType = copyinfo.questType;
        title = copyinfo.title;
        description = copyinfo.description;
        icon = copyinfo.icon;
        reward = copyinfo.reward;
        openCondition = Array.ConvertAll(copyinfo.openCondition, condition => condition.Copy());
        target = Array.ConvertAll(copyinfo.target, CopyOf);
        startConversation = copyinfo.startConversation;
        endConversation = copyinfo.endConversation;
        dbindex = copyinfo.dbindex;
        nextQuest = copyinfo.nextQuest;
        clear = copyinfo.clear;
        clear_en = copyinfo.clear_en;
        title_eng = copyinfo.title_eng;
        description_eng = copyinfo.description_eng;
    }

    public QuestInformation FreshCopy()
    {
        var copy = new QuestInformation();
        copy.CopyValue(this);
        return copy;
    }

    static QuestTarget CopyOf(QuestTarget condition)
    {
        var copy = new QuestTarget();
        copy.CopyValue(condition);
        return copy;
    }
}

public class QuestDic : Dictionary<int, QuestInformation>;

/// <summary>Whether each story quest has been completed.</summary>
public class QuestCompleteStateDic : Dictionary<int, bool>;
