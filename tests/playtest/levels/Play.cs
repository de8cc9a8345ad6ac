namespace Sproutlight.Playtest;

/// <summary>One play of a stage by the bot.</summary>
/// <param name="Reached">Every goal was reached, if only in overtime.</param>
/// <param name="Spare">The moves left at the end; below zero in overtime.</param>
/// <param name="Earned">The score before the bonus for spare moves.</param>
sealed record Play(ShippedStage Stage, int Seed, int Limit, bool Reached, int Spare, int Earned, int Score, int Stars)
{
    public const string Header = "stage,seed,limit,reached,spare,earned,score,stars";

    public bool Won => Reached && Spare >= 0;

    public int MovesNeeded => Limit - Spare;

    public string Row => $"{Stage.Id},{Seed},{Limit},{(Reached ? 1 : 0)},{Spare},{Earned},{Score},{Stars}";

    /// <param name="overtime">Moves past the limit. They are lent one by one, since refills go by the moves left.</param>
    public static Play Run(ShippedStage stage, int seed, int overtime)
    {
        using var game = stage.Enter(new TestSetup { Seed = seed * 1000003 + stage.Id });
        var level = game.Stage.levelData;
        var (limit, lent) = (level.limit, 0);

        void LendMove()
        {
            if (level.limit == 1 && lent < overtime && !level.WaitForMoveOut())
                (level.limit, lent) = (2, lent + 1);
        }

        var result = new Bot(game, seed) { BeforeMove = LendMove }.PlayStage();
        var earned = result.Cleared ? game.Stage.clearScore : result.Score;
        return new Play(stage, seed, limit, result.Cleared, result.MovesLeft - lent, earned, result.Score, result.Stars);
    }
}
