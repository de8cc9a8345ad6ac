/*
 * Lets a test see which hooks the engine calls on a component, and in what order. Hooks sent
 * through Note are written down and then run the test's action; the update hooks, which recur,
 * only run the action.
 */
namespace Sproutlight.Tests;

/// <summary>Writes its life-cycle hooks to a journal, and does what a test asks inside them.</summary>
sealed class Probe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];
    public int Updates { get; private set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void Update()
    {
        Updates++;
        React("update");
    }

    protected override void FixedUpdate() => React("fixed");

    protected override void LateUpdate() => React("late");

    void Note(string hook)
    {
        // The entry is written before the action runs, so whatever the action sets off is
        // journalled after it.
        journal.Add($"{name}.{hook}");
        React(hook);
    }

    void React(string hook) => On.GetValueOrDefault(hook)?.Invoke(this);
}
