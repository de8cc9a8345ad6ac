/*
 * Builds a bit mask of the colours with more than one match around the cell, then repeats a
 * weighted draw until it gives a colour outside that mask.
 */
namespace Sproutlight;

/// <summary>Draws colours by the stage's weights, avoiding those that would complete a line.</summary>
public static class ColorGenerator
{
    public static int GenColor(Square square)
    {
        var stage = square.field.Stage;
        uint excluded = 0;
        foreach (var colour in stage.colorList)
            excluded |= square.GetMatchColorAround(colour) > 1 ? 1u << colour : 0;
        // At least two colours must remain: of five, three excluded leave a choice, but with four
        // excluded the first draw stands, whatever it is.
        var hasChoice = BitOperations.PopCount(excluded) < stage.colorList.Count - 1;

        int drawn;
        do
            drawn = Draw(stage);
        while (hasChoice && (excluded & 1u << drawn) != 0);
        return drawn;
    }

    public static int Sum(int[] colorProb)
    {
        var sum = 0;
        foreach (var weight in colorProb)
            sum += weight;
        return sum;
    }

    static int Draw(LevelManager stage)
    {
        // With weights 2, 3 and 5, a draw of 4 leaves 2, then -1, so the second colour wins.
        var left = Rng.Range(1, Sum(stage.colorProb) + 1);
        foreach (var colour in stage.colorList)
        {
            left -= stage.colorProb[colour];
            if (left <= 0)
                return colour;
        }
        // Sum also counts weights of colours outside colorList; a draw beyond the listed ones ends
        // here.
        return stage.colorList[^1];
    }
}
