/*
 * Fills the places of an event dungeon's team when the stage starts, or hides itself in any other
 * stage. OnStart hides the single stage partner first, then SetSDRig matches the saved team to
 * this node's children by position, so there must be at least TeamSize of them. Each placed figure
 * then gets its own idle routine.
 */
namespace Sproutlight;

/// <summary>Stands an event dungeon's team above the board, one creature in each of its children.</summary>
public sealed class EventDungeonCreatureZone : Component
{
    public const int TeamSize = 3;
    const float SkillInfoSeconds = 3;

    public readonly Rig?[] rig_sdCreature = new Rig?[TeamSize];
    public Node? obj_skillInfo;
    public bool popskillInfo;

    public void SetSDRig()
    {
        var game = GameManager.Instance;
        var team = game.eventDungeon is { } dungeon ? game.Record.eventCreature.ElementAtOrDefault(dungeon.index) : null;
        for (var slot = 0; slot < TeamSize; slot++)
        {
            var place = Node.Children[slot];
            // Without a dungeon or a saved team the number looked up is 0. A number that has no
            // creature hides its place and leaves its rig null.
            if (!game.creatureDic.TryGetValue(team?.eventCreature[slot] ?? 0, out var creature))
            {
                place.Hide();
                continue;
            }

            rig_sdCreature[slot] = place.Get<InGameCreature>().Place(creature);
            Run(SetAnimationIdle(0, slot));
        }
    }

    public Routine SetAnimationIdle(float walksecond, int index)
    {
        yield return Wait.Seconds(walksecond);
        // The slot's rig must already be set, so start this only for a slot that was filled.
        rig_sdCreature[index]!.Play("Idle");
        if (!popskillInfo)
            yield break;
        yield return Wait.Seconds(SkillInfoSeconds);
        obj_skillInfo?.Hide();
        popskillInfo = false;
    }

    protected override void OnStart()
    {
        if (!LevelManager.THIS.levelData.isEventDungeon)
        {
            Node.Hide();
            return;
        }

        LevelManager.THIS.mainStageCreature.Node.Hide();
        SetSDRig();
    }
}
