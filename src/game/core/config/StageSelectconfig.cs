namespace Sproutlight;

/// <summary>The pictures that the stage, creature and item lists share.</summary>
public class StageSelectconfig
{
    public Sprite? nonSelectImage, selectImage, unlockStageImage, emptycreature;
    public Sprite? nonselectItem, selectItem, check, infinity;

    // By creature index
    public Sprite[] sd_creature = [];
    public Sprite[] creature = [];

    // By rarity
    public Sprite[] rarity = [];
    public Sprite[] rarityLabel = [];
    public Sprite[] creatureFrame = [];
    public Sprite[] nameFrame = [];

    // By element
    public Sprite[] property = [];
    public Sprite[] property2 = [];

    public Sprite[] star = [];
    public Sprite[] creatureSlot = [];
    public Sprite[] profileButton = [];
}
