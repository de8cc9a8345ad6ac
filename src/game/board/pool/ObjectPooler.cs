namespace Sproutlight;

/// <summary>The kinds that the pool keeps.</summary>
public class PoolerScriptable
{
    public List<ObjectPoolItem> itemsToPool = [];
}

/// <summary>One pooled kind; its template's name is its tag.</summary>
public class ObjectPoolItem
{
    public Template objectToPool = null!;
    public string poolName = "";
    public int amountToPool;
    public bool shouldExpand;
}

/// <summary>Keeps hidden pieces and effects for reuse, so that play makes no new objects.</summary>
public class ObjectPooler : Singleton<ObjectPooler>
{
    readonly Dictionary<string, Shelf> shelves = [];

    /// <summary>The type changes that the win sequence has seen in this stage.</summary>
    public int finishBonusCounter;

    sealed class Shelf(ObjectPoolItem kind, Node parent)
    {
        public readonly List<Node> Objects = [];
        int cursor;

        public ObjectPoolItem Kind => kind;

        // Taken in turn, so that a piece just put back is not handed out while this frame's lists still name it.
        public Node? FindFree(bool canBeActive)
        {
            for (var tried = 0; tried < Objects.Count; tried++)
            {
                var node = Objects[cursor = (cursor + 1) % Objects.Count];
                if (node.Exists() && (canBeActive || !node.Shown) && node.Find<Item>() is not { canBePooled: false })
                    return node;
            }
            return null;
        }

        public Node CreatePooledObject()
        {
            Objects.Add(parent.Adopt(kind.objectToPool.Draft().Hidden()));
            return Objects[^1];
        }
    }

    /// <summary>A free object of that kind, or null when there is none and the kind may not grow.</summary>
    public Node? GetPooledObject(string tag, bool active = true, bool canBeActive = false)
    {
        if (!shelves.TryGetValue(tag, out var shelf))
            return null;
        shelf.Objects.RemoveAll(IsGone);
        var node = shelf.FindFree(canBeActive) ?? (shelf.Kind.shouldExpand ? shelf.CreatePooledObject() : null);
        node?.Shown = active;
        return node;
    }

    public void PutBack(Node obj)
    {
        obj.Find<Item>()?.OnDestroyItem();
        obj.Hide();
    }

    public void HideObjects(string tag) => shelves.GetValueOrDefault(tag)?.Objects.ForEach(PutBack);

    public void DestroyObjects(string tag)
    {
        HideObjects(tag);
        shelves.GetValueOrDefault(tag)?.Objects.ForEach(node => node.DestroyNow());
        ClearNullElements();
    }

    /// <summary>Forgets the pooled objects that have been destroyed.</summary>
    public void ClearNullElements()
    {
        foreach (var shelf in shelves.Values)
            shelf.Objects.RemoveAll(IsGone);
    }

    protected override void OnCreate()
    {
        Register();
        LoadFromScriptable();
    }

    protected override void OnStart()
    {
        ClearNullElements();
        foreach (var shelf in shelves.Values)
        {
            while (shelf.Objects.Count < shelf.Kind.amountToPool)
                shelf.CreatePooledObject();
        }
        BoardBook.Prepare(Node);
        BlastViews.Prepare(Node);
    }

    static bool IsGone(Node node) => !node.Exists();

    void LoadFromScriptable()
    {
        foreach (var kind in Assets.Json<PoolerScriptable>("Scriptable/PoolSettings")?.itemsToPool ?? [])
            shelves.TryAdd(kind.objectToPool.Name, new Shelf(kind, GetParentPoolObject(kind.poolName)));
    }

    Node GetParentPoolObject(string objectPoolName) => Node.Find(objectPoolName) ?? Node.Adopt(new Node(objectPoolName));
}
