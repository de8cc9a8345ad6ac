namespace Sproutlight;

public enum WeekDay { Allday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday, Sunday }

/// <summary>A dungeon's bonus, in percent, on the growth of planted seeds of one element.</summary>
public class AddExp
{
    public Property property;
    public float acquisitionRate;
}

/// <summary>One line of the event dungeon table.</summary>
public partial class EventDungeon
{
    /// <summary>The line's number, which selects its team in the player record.</summary>
    public int index;
    public int id;
    /// <summary>1 for a weekday dungeon, anything else for a dated event.</summary>
    public int type;
    public int sequence;
    public string name = "";
    public DateTime periodStart;
    public DateTime periodEnd;
    public List<WeekDay> weekDay = [];
    public int count;
    /// <summary>Clears allowed a day; 0 for no limit.</summary>
    public int maxCount;
    public AddExp addExp = new();
    public List<int> rewards = [];
    public List<int> Enemy = [];
    public string script = "";

    public EventDungeon DeepCopy()
    {
        var copy = (EventDungeon)MemberwiseClone();
        copy.weekDay = [.. weekDay];
        copy.addExp = new AddExp { property = addExp.property, acquisitionRate = addExp.acquisitionRate };
        copy.rewards = [.. rewards];
        copy.Enemy = [.. Enemy];
        copy.script = "";
        return copy;
    }
}
