namespace Sproutlight;

/// <summary>One planting slot on the HUD or in a popup: the plant, its element and a number.</summary>
public sealed class SeedDisplay : Component
{
    public Rig rig = null!;
    public Image element = null!;
    public Label text = null!;

    /// <summary>Shows the seed in the slot with the given text, or hides itself when nothing grows there.</summary>
    public void ShowSlot(int slot, string caption)
    {
        var seed = PlantedSeeds.At(slot);
        Node.Shown = seed is not null;
        if (seed is null)
            return;
        element.Sprite = LevelManager.THIS.blockConfig.property[(int)seed.property];
        text.Text = caption;
        rig.Data = GameManager.Instance.ReturnPlantRig(seed.id, PlantedSeeds.GrowthPercent(seed));
        rig.Play("Idle", loop: true);
    }

    /// <summary>Shows each slot with the points it has earned in this stage.</summary>
    public static void ShowStagePoints(SeedDisplay[] displays)
    {
        for (var slot = 0; slot < displays.Length; slot++)
            displays[slot].ShowSlot(slot, $"{LevelManager.THIS.seedpoint[slot]}");
    }
}
