namespace Sproutlight;

/// <summary>A skill's options in the board's terms.</summary>
static class SkillOptions
{
    extension(ChanceOption option)
    {
        /// <summary>The colour that an element option names. Any other option gives a number that is no colour.</summary>
        public int Element => (int)option - 1;

        public SquareTypes Layer => option switch
        {
            ChanceOption.Box => SquareTypes.SolidBlock,
            ChanceOption.Chain => SquareTypes.WireBlock,
            ChanceOption.Lawn => SquareTypes.SugarSquare,
            ChanceOption.Apple => SquareTypes.SpiralBlock,
            ChanceOption.Ice => SquareTypes.IceBlock,
            ChanceOption.Bush => SquareTypes.BushBlock,
            ChanceOption.Honey => SquareTypes.JellyBlock,
            _ => SquareTypes.NONE,
        };
    }

    extension(Square cell)
    {
        public bool HoldsPlainPiece => cell.Item is { currentType: ItemsTypes.NONE };
    }
}
