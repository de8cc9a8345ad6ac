namespace Sproutlight;

/// <summary>What a balance or a count can hold. A gain stops at the ceiling and a loss at nothing, so none wraps.</summary>
public static class Balance
{
    /// <summary>The most of anything that the player can hold: nine digits, which every counter on screen can show.</summary>
    public const int Ceiling = 999_999_999;

    // Above the ceiling is only what an older save held, which a gain leaves as it is.
    public static int Add(int held, int change, int ceiling = Ceiling) =>
        (int)Math.Clamp((long)held + change, 0, Math.Max(ceiling, held));

    /// <summary>Whether a held amount is one that the game can have given.</summary>
    public static bool IsPossible(int held, int ceiling = Ceiling) => held is >= 0 && held <= ceiling;
}
