namespace Sproutlight;

/// <summary>One of the five places on the lawn, and the small figure that stands on it.</summary>
public sealed class BookSlot : Component
{
    const float FigureScale = 0.7f;

    public Image img_Slot = null!;
    public Node go_addIcon = null!, go_lock = null!, creatureZone = null!;
    public Node? go_activeCreature;

    /// <summary>Placement is not open yet: a free slot shows a lock in place of its plus.</summary>
    public bool locked;

    /// <param name="num">The creature's number; 0 for a free slot.</param>
    public void Draw(int num)
    {
        var game = GameManager.Instance;
        go_activeCreature?.Destroy();
        go_activeCreature = null;
        img_Slot.Sprite = game.stageselectconfig.creatureSlot[num == 0 ? 0 : 1];
        img_Slot.Node.Grey = go_lock.Shown = locked && num == 0;
        go_addIcon.Shown = num == 0 && !locked;
        if (num == 0)
            return;
        var figure = game.GetSDCreaturePrefab(game.creatureDic[num].resourceKey + 1)!.Draft();
        go_activeCreature = creatureZone.Adopt(figure.Scaled(FigureScale).With(new PopIn { From = 0.3f }));
    }
}
