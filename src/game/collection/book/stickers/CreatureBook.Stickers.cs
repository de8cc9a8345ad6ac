/*
 * Creates, restores and removes the stickers of the page that creatureID names, keeping the nodes
 * in decorationBox in step with the saved data. New and restored stickers both go through Stick,
 * which ties them to the handler and to the key that the save knows them by.
 */
namespace Sproutlight;

// The stickers on the page. Every change is stored at once.
public sealed partial class CreatureBook
{
    const int KeyLimit = 10000;

    public Node decorationBox = null!;
    public BookHandlerer bookhandlerer = null!;
    public Decoration[] stickerdeco = [], etcdeco = [];

    /// <summary>By key. A deleted sticker keeps its key taken until the page is cleared.</summary>
    public readonly Dictionary<int, Node> decorationObjects = [];

    /// <summary>
    /// The key is drawn again until it is free, since Stick would overwrite a taken entry. Stick
    /// comes before the save because it returns the Draggable that knows its decoID.
    /// </summary>
    public void CreateDecoration(Node decoObject)
    {
        int key;
        do
            key = Rng.Range(1, KeyLimit);
        while (decorationObjects.ContainsKey(key));

        var sticker = Stick(decoObject.With(new PopIn { From = 1.8f }), key);
        Game.CreateBookDecoData(creatureID, key, sticker.decoID);
        Game.QuestProgressUpdate(RequirementQuest.DecorationBook, 0, 1);
        LocalLoadSave.Instance.SaveData();
    }

    public void DeleteDeco(int key, Node decoobject)
    {
        Game.RemoveBookDecoData(creatureID, key);
        decoobject.Destroy();
    }

    public void ReSetDecoration()
    {
        DestroyDecorations();
        Game.ClearBookDecoDatas(creatureID);
    }

    /// <summary>
    /// A saved sticker without a template is skipped, and its data stays as it is. The position is
    /// set after Stick, once the node has its parent, because it is local to that parent.
    /// </summary>
    void RestoreDecorations()
    {
        foreach (var saved in Game.GetCurrentDecoSaveDatas(creatureID))
        {
            if (DecoConfig.DecorationPrefab(saved.decoID)?.Draft() is { } sticker)
                Stick(sticker.Turned(saved.angle).Sized(saved.size, saved.size), saved.key).Node.LocalPosition = saved.position;
        }
    }

    Draggable Stick(Node node, int key)
    {
        var sticker = node.Get<Draggable>();
        sticker.SetHandler(bookhandlerer);
        sticker.primarykey = key;
        decorationObjects[key] = decorationBox.Adopt(node);
        return sticker;
    }

    /// <summary>
    /// The handler lets go of its target before the nodes are destroyed.
    /// </summary>
    void DestroyDecorations()
    {
        bookhandlerer.ClearDot();
        decorationBox.DestroyChildren();
        decorationObjects.Clear();
    }
}
