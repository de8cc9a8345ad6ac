using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

public sealed partial class World
{
    readonly List<(Node Node, double Due)> doomed = [];
    readonly List<Canvas> canvases = [];
    string? requestedScene;

    // A scene loaded over frames: its build, still to run, and then what it built, still to be adopted.
    (string Name, Func<Node[]> Build)? buildDue;
    (string Name, Node[] Built)? adoptionDue;

    internal string SceneName { get; private set; } = "";

    /// <summary>Counts the scenes loaded, so that a host can tell input made before a change from input made after.</summary>
    public int SceneLoads { get; private set; }
    internal Camera? Camera { get; set; }

    /// <summary>Whether a scene loaded over frames is still to be built or adopted.</summary>
    public bool LoadingScene => buildDue is not null || adoptionDue is not null;

    /// <summary>Asks for a scene; it replaces the current one at the end of the frame.</summary>
    public void LoadScene(string name) => requestedScene = name;

    internal void Doom(Node node, float delay) => doomed.Add((node, Now + delay - Wait.Tolerance));

    internal void Register(Canvas canvas) => canvases.Add(canvas);

    internal void FitCanvases()
    {
        canvases.RemoveAll(static canvas => !canvas.Exists());
        foreach (var canvas in canvases)
            canvas.FitToCamera();
    }

    void DestroyDoomed()
    {
        // By index: a destroy hook may doom more.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Now)
                doomed[i].Node.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Node.Destroyed);
    }

    /// <summary>
    /// A static field that still names a component or node of the scene left behind would keep that scene's whole tree, and
    /// all that it reached, alive into the next one.
    /// </summary>
    void ForgetTheDestroyed()
    {
        foreach (var slot in slots)
        {
            if (slot is not IStrongBox box)
                continue;
            if (box.Value is IHoldsSceneObjects holder)
                holder.ForgetDestroyed();
            else if (box.Value switch { Component held => !held.Exists(), Node held => !held.Exists(), _ => false })
                box.Value = null;
        }
    }

    void LoadRequestedScene()
    {
        if (requestedScene is not { } requested)
            return;
        requestedScene = null;
        if (Setup.Catalog.FindScene(requested) is not var (name, build))
        {
            Log.Error($"There is no scene \"{requested}\".");
            return;
        }

        using var timing = Engine.Workload.Time(Work.ScenesLoaded);
        Setup.Resources.HoldPreload(true);

        // What the scene before asked to have made is its own; a world that draws nothing would keep the asks forever.
        PicturesToPrepare.Clear();

        // One at a time, since the hooks of a dying object may make more.
        while (Root.ChildList.Find(static node => !node.Kept) is { } node)
            node.DestroyNow();
        ForgetTheDestroyed();
        SceneLoads++;

        // What was pressed or typed for the old scene must not land on the new one.
        Input.LetGo();
        if (Setup.LoadsScenesOverFrames)
        {
            buildDue = (name, build);
            return;
        }
        SceneName = name;
        Log.Guard(static build => Current.Root.AdoptTogether(build()), build);
    }

    /// <summary>
    /// Builds, or then adopts, a scene loaded over frames, and gives whether this frame went on that. A frame spent so is not
    /// drawn, and neither time nor anything of the scene moves in it.
    /// </summary>
    bool LoadDueScene()
    {
        if (buildDue is { } due)
        {
            buildDue = null;
            using var timing = Engine.Workload.Time(Work.ScenesLoaded);
            // A build that throws is logged, and leaves the scene empty, as a scene loaded at once is.
            adoptionDue = (due.Name, []);
            Log.Guard(static due => Current.adoptionDue = (due.Name, due.Build()), due);
            return true;
        }
        if (adoptionDue is not { } adoption)
            return false;
        adoptionDue = null;
        using (Engine.Workload.Time(Work.ScenesLoaded))
        {
            SceneName = adoption.Name;
            Log.Guard(static nodes => Current.Root.AdoptTogether(nodes), adoption.Built);
        }
        Input.LetGo();
        return true;
    }
}
