/*
 * Turns character ids into templates and slots into positions, and animates the portraits made
 * from them. DialogueSystem spawns a portrait from TemplateOf and puts it at Place;
 * MovingChracterPosition then only sets a target, which Update approaches frame by frame.
 * ThisfocusCo calls the lighting and mood methods when a line gets its speaker.
 */
namespace Sproutlight;

/// <summary>Who can stand in a conversation, and where. Places are in the units of the character zone.</summary>
public static class Portraits
{
    public const int Tavo = 10001, Ziz = 10002, Zeduviz = 10003;
    /// <summary>
    /// Keep these consecutive from left to right: SplitSenariosContetents loops over them, and
    /// MoveCharacterPos adds 1 to an index to get one.
    /// </summary>
    public const int FarLeft = 1, Left = 2, Centre = 3, Right = 4, FarRight = 5;

    /// <summary>
    /// Null for an id that is not listed. Zeduviz has a constant but takes his path from NpcName,
    /// giving NPC/Zeduviz.
    /// </summary>
    public static string? TemplateOf(int id) => id switch
    {
        Tavo => "Character/Tavo_Dialogue",
        Ziz => "Character/Ziz_Dialogue",
        _ => NpcName(id) is { } name ? "NPC/" + name : null,
    };

    /// <param name="arriving">Zeduviz appears above his place and settles into it.</param>
    public static Vector2 Place(string name, int slot, bool arriving)
    {
        // near is the distance of the two inner slots from the centre, lift the height above the
        // scene's base line.
        var (near, lift) = name switch
        {
            "Tavo" => (2.5f, -2f),
            "Ziz" => (2.5f, 6f),
            "Zeduviz" => (2.5f, arriving ? 6f : 4.5f),
            _ => (2f, 5f),
        };
        // Tavo at Left gets x -2.5 and y -10 - 2 = -12, or -14 in Game2. The outer slots are 8
        // from the centre for everyone, and an unknown slot falls to the centre.
        var x = slot switch { FarLeft => -8, Left => -near, Right => near, FarRight => 8, _ => 0 };
        return new(x, (Scene.Name == "Game2" ? -12 : -10) + lift);
    }

    static string? NpcName(int id) => id switch
    {
        Zeduviz => "Zeduviz",
        20201 => "Sia",
        20202 => "QueenRose",
        20203 => "Raven",
        20204 => "Delion",
        20205 => "Viiolet",
        20401 => "Gunter_1",
        20402 => "Naherty",
        20403 => "Eniette",
        20404 => "Neuy",
        20405 => "Bess",
        20406 => "Gunter_2",
        20501 => "Designer_K",
        20601 => "Brownie",
        20602 => "Montblanc",
        20603 => "Rusk",
        20604 => "Siru",
        20605 => "Torte",
        20801 => "Securii_A2",
        20802 => "Guidy_E4",
        20803 => "Zestii",
        20804 => "Daisy",
        20805 => "Joy",
        _ => null,
    };
}

/// <summary>A character in a conversation: it slides between slots, shows moods, and is lit while it speaks.</summary>
public sealed class DialogueCharacterController : Component
{
    const int FocusedOrder = 101, UnfocusedOrder = 100;

    static readonly string[] Expressions = ["Idle", "Happy", "Angry", "Panic", "Sad", "Urgent"];
    static readonly Color Shaded = Color.Hex(0x6f6f6f);

    public float movespeed = 30;
    public bool moving;
    /// <summary>
    /// Place and ExpressionOfEmotion compare this text exactly; a name unknown to Place gets the
    /// default measures.
    /// </summary>
    public string name = "";
    public Rig worldRig = null!;
    public Vector2 targetPosition;

    public void MovingChracterPosition(int slot)
    {
        moving = true;
        if (slot is >= Portraits.FarLeft and <= Portraits.FarRight)
            targetPosition = Portraits.Place(name, slot, arriving: false);
    }

    public void Focus()
    {
        (worldRig.Order, worldRig.Color) = (FocusedOrder, Color.White);
        Node.BringToFront();
    }

    public void FocusOut() => (worldRig.Order, worldRig.Color) = (UnfocusedOrder, Shaded);

    /// <summary>
    /// The number is an index into Expressions: 1 plays Happy. Outside 0 to 5 nothing happens, nor
    /// at 5 for Tavo and Ziz, and the current clip goes on.
    /// </summary>
    public void ExpressionOfEmotion(int num)
    {
        if (Expressions.ElementAtOrDefault(num) is { } clip && (clip, name) is not ("Urgent", "Tavo" or "Ziz"))
            worldRig.Play(clip);
    }

    protected override void Update()
    {
        if (!moving)
            return;
        // MoveTowards does not overshoot and ends exactly on the target, so the comparison below
        // can stop the motion. Tavo's 5.5 units from Left to FarLeft take about 0.18 seconds.
        Node.LocalPosition = Vector2.MoveTowards(Node.LocalPosition, targetPosition, movespeed * Time.Delta);
        moving = Node.LocalPosition != targetPosition;
    }
}
