namespace Sproutlight.BoardLegacy;

public partial class Board
{
    /// <summary>Gives a block one of the six colours from fire to light other than <paramref name="notAllowedBreed"/>.</summary>
    public void ChangeBlock(Block block, BlockBreed notAllowedBreed)
    {
        BlockBreed breed;
        do
            breed = (BlockBreed)Rng.Range(0, 6);
        while (breed == notAllowedBreed);
        block.breed = breed;
        block.property = (Property)breed;
    }
}
