namespace Sproutlight;

/// <summary>The small pictures of the puzzle scene's interface.</summary>
public class BlockConfig
{
    /// <summary>The element icons, by <see cref="Property"/>.</summary>
    public Sprite[] property = [];

    /// <summary>The badges of added moves; entry N - 1 shows +N.</summary>
    public Sprite[] addturn = [];

    /// <summary>The marks of a goal that is done and of one that is missed.</summary>
    public Sprite[] vx = [];

    public Sprite[] readyItem = [];
    public Sprite? checkitem;
    public Sprite? infiitem;

    /// <summary>The pictures of the skill cut-in, by the creature's place in the table.</summary>
    public Sprite[] Skillcreature = [];
}
