namespace Sproutlight.Harness;

public sealed partial class TestGame
{
    public ExplorationManager Planets =>
        Scene.Find<ExplorationManager>() ?? throw new InvalidOperationException($"This is \"{Scene.Name}\".");

    public TownManager Town => Scene.Find<TownManager>() ?? throw new InvalidOperationException($"This is \"{Scene.Name}\".");

    /// <summary>Clicks from the main screen to the list of planets.</summary>
    public void OpenExploration()
    {
        ClickKey("Exploration");
        RunUntilScene("Exploration");
    }

    /// <summary>Clicks from the main screen to the town, which is open once chapter 2 is cleared.</summary>
    public void OpenTown()
    {
        OpenExploration();
        ClickKey("Town_Enter");
        RunUntilScene("Town");
    }

    /// <summary>Walks right until a character is well in view, and taps it.</summary>
    public TownNPCMono TalkTo(int npcId)
    {
        TownNPCMono? InView() =>
            Scene.FindAll<TownNPCMono>().Find(npc => npc.npcinfo.id == npcId && npc.Node.ScreenPosition.X is > 100 and < 900);

        Vector2 lowerRight = new(900, 300);
        World.Input.Press(lowerRight);
        RunUntil(() => InView() is not null, what: $"near {npcId}");
        World.Input.Release(lowerRight);
        Run(0.5);

        var character = InView()!;
        ClickAt(Screen.FromWorld(character.Node.Get<Collider>().Bounds.Centre));
        Step(3);
        return character;
    }
}
