namespace Sproutlight;

public partial class Item
{
    /// <summary>A colour bomb chose the pending kind.</summary>
    public bool changeByMulticolor;

    public void SetType(ItemsTypes newType, bool destroyBlock)
    {
        var stage = Stage;
        NextType = newType;
        ChangeType(null, false, destroyBlock);
        stage.test_on = false;
        stage.specialBlockTest?.ShowClosed();
    }

    /// <summary>Replaces the piece in its cell by one of its <see cref="NextType"/>, which the callback receives.</summary>
    /// <param name="destroyBlock">The old piece counts for the goals.</param>
    /// <param name="destroyCreature">With <paramref name="destroyBlock"/>, the cell also takes a hit.</param>
    public void ChangeType(
        Action<Item>? callback = null, bool dontDestroyForThisCombine = true,
        bool destroyBlock = true, bool destroyCreature = false)
    {
        if (nextType == ItemsTypes.NONE || !IsOnBoard || (square.Item ?? this) != this)
            return;
        if (ChangeSound() is { } sound)
            BoardSound.Play(sound);
        if (destroyBlock)
            Target.CheckItems([this]);

        var (cell, kind) = (square, nextType);
        nextType = ItemsTypes.NONE;
        if (cell.GenItem(falling: false, kind, colorableComponent?.color ?? -1) is not { } heir)
            return;
        heir.dontDestroyForThisCombine = dontDestroyForThisCombine;
        heir.attributeActive = false;
        if (destroyBlock && destroyCreature)
            cell.DestroyBlock();
        if (!destroying)
            ObjectPooler.Instance.PutBack(Node);
        callback?.Invoke(heir);
        BoardEffects.Pooled(PoolTag.BonusBorn, cell.Node.Position);
    }

    AudioClip? ChangeSound() => changeByMulticolor ? BoardSound.Clips.sfx_changeByColor : nextType switch
    {
        ItemsTypes.MULTICOLOR => BoardSound.Clips.sfx_colorCreate,
        ItemsTypes.MARMALADE => BoardSound.Clips.sfx_beeCreate,
        ItemsTypes.PACKAGE => BoardSound.Clips.sfx_boomCreate,
        ItemsTypes.VERTICAL_STRIPED or ItemsTypes.HORIZONTAL_STRIPED => BoardSound.Clips.sfx_stripeCreate,
        _ => null,
    };
}
