namespace Sproutlight;

/// <summary>The creatures' templates. A figure fills its node, so it grows and shrinks with the node's size.</summary>
static class CreatureView
{
    const float LargeSize = 640;
    const float SmallSize = 260;
    const float NoteOffset = 245;

    static readonly Vector2 Feet = new(0.5f, 0.05f);

    static readonly Template[] Notes =
    [
        new("Creature/Note_1", () => Note().At(-NoteOffset, 0)),
        new("Creature/Note_2", () => Note().At(NoteOffset, 0)),
    ];

    /// <summary>Centred on its node.</summary>
    public static Node Large(int num)
    {
        var creature = new Creature { num = num, subobjects = Notes };
        return CreatureFigure.Animated(num, LargeSize, Creature.FirstIdle(num)).As(out creature.uiRig).With(creature);
    }

    /// <summary>Standing on its node.</summary>
    public static Node Small(int num) => CreatureFigure.Animated(num, SmallSize).Pivoted(Feet);

    static Node Note() => Ui.Picture("Creature/Note", 460, 170).With(Ui.Label("", 400, 108, 36).At(0, -3));
}
