namespace Sproutlight;

public sealed partial class LevelManager
{
    public BoostIcon[] InGameBoosts = [];
    /// <summary>The armed booster itself. Written here, it locks no buttons and spends nothing when cleared.</summary>
    public BoostIcon? activatedBoostUnspent;

    /// <summary>Dims everything around the board while a booster is armed.</summary>
    public Node inGameblackPanel = null!;

    /// <summary>The shovel, the hammer and the bomb at work.</summary>
    public BoostAnimation[] obj_ingameitem = [];
    public Node go_effect = null!;

    /// <summary>The armed booster. Setting it to null spends it; <see cref="BoostIcon.UnCheckBoost"/> does not.</summary>
    public BoostIcon? ActivatedBoost
    {
        get => activatedBoostUnspent;
        set
        {
            var released = value is null ? activatedBoostUnspent : null;
            activatedBoostUnspent = value;
            if (value is not null)
                LockBoosts();
            if (released is null)
                return;
            if (!released.isInfinity)
                InitScript.Instance.SpendBoost(released.type);
            UnLockBoosts();
        }
    }

    bool IsBoosterArmed => activatedBoostUnspent is not null;

    public void LockBoosts()
    {
        foreach (var button in InGameBoosts)
        {
            if (button == activatedBoostUnspent)
                button.choiceEffect.Show();
            else
                button.LockBoost();
        }
        inGameblackPanel.Position = field.GetPosition();
        inGameblackPanel.Show();
    }

    public void UnLockBoosts()
    {
        foreach (var button in InGameBoosts)
        {
            button.UnLockBoost();
            button.choiceEffect.Hide();
        }
        inGameblackPanel.Hide();
    }

    /// <summary>Sends the armed booster to the touched piece or, without one, to the touched cell.</summary>
    public void SelectItem(Item? itemTouch)
    {
        var square = itemTouch is null ? lastTouchedSquare?.mainSquare ?? lastTouchedSquare : itemTouch.square;
        if (square is null || square.IsNone())
            return;
        var type = activatedBoostUnspent!.type;
        var tool = obj_ingameitem.First(tool => tool.type == type);
        DragBlocked = true;
        go_effect.Position = square.Node.Position;
        go_effect.Show();
        tool.Use(square);
    }
}
