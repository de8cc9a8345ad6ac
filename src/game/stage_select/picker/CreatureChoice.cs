namespace Sproutlight;

/// <summary>The creatures that are chosen for a stage, and what a tap on a creature does to them.</summary>
public abstract class CreatureChoice
{
    /// <summary>The creature's number in each slot; 0 for an empty one.</summary>
    public abstract IReadOnlyList<int> Slots { get; }

    protected static GameManager Game => GameManager.Instance;

    /// <summary>Takes a creature along, or leaves it at home when it was chosen already.</summary>
    public abstract void Toggle(int num);
}

/// <summary>The one partner of all ordinary stages.</summary>
public sealed class PartnerChoice : CreatureChoice
{
    public override IReadOnlyList<int> Slots => [Game.selectedCreature.num];

    public override void Toggle(int num)
    {
        if (Game.selectedCreature.num == num)
            Game.UnselectCreature();
        else
            Game.SelectCreature(num);
    }
}

/// <summary>The creature of a stage that demands an element. Each such stage remembers its own.</summary>
public sealed class RestrictedChoice(int stageId) : CreatureChoice
{
    public override IReadOnlyList<int> Slots => [Game.Record.saveStageCreature.GetValueOrDefault(stageId)];

    public override void Toggle(int num)
    {
        if (Slots[0] == num)
            Game.Record.saveStageCreature.Remove(stageId);
        else
            Game.Record.saveStageCreature[stageId] = num;
        LocalLoadSave.Instance.SaveData();
    }
}

/// <summary>The team of an event dungeon. It is stored with the next save of the player record.</summary>
public sealed class TeamChoice(EventDungeon dungeon) : CreatureChoice
{
    public override IReadOnlyList<int> Slots => Team;

    int[] Team => (Game.Record.eventCreature[dungeon.index] ??= new EventCreature()).eventCreature;

    public override void Toggle(int num)
    {
        if (Array.IndexOf(Team, num) is >= 0 and var held)
            Team[held] = 0;
        else if (Array.IndexOf(Team, 0) is >= 0 and var free)
            Team[free] = num;
        else
            Game.toastComponent.StartToast(Text.Key("No_empty_slots"));
    }

    /// <summary>Empties every other slot that holds the same creature as this one.</summary>
    public void KeepOnlyIn(int slot)
    {
        for (var other = 0; other < Team.Length; other++)
        {
            if (other != slot && Team[other] == Team[slot])
                Team[other] = 0;
        }
    }
}
