namespace Sproutlight;

/// <summary>The celebration of a win: Tavo, dressed as on the main screen, and Ziz in a matching costume.</summary>
public sealed class ClearTavoZizRigActivator : Component
{
    const float Seconds = 2.667f;
    const int NoHat = 21000;

    public Rig tavo = null!;
    public Rig ziz = null!;

    public static int CompanionCostume(int outfit) => outfit switch
    {
        11004 => 31002,
        12002 => 32001,
        14001 => 34001,
        _ => 31001,
    };

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        int outfit = (game.body ?? game.itemconfig.equipmentItems[0]).id;
        int hat = game.hat is { id: not 0 } worn ? worn.id : NoHat;
        tavo.Wear($"{outfit}", $"{hat}");
        ziz.Wear($"{CompanionCostume(outfit)}");
        tavo.Play("Clear", loop: false);
        ziz.Play("Clear", loop: false);

        // The clear sequence waits for this.
        After(Seconds, Node.Hide);
    }
}
