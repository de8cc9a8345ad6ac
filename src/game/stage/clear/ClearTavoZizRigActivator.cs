namespace Sproutlight;

/// <summary>The celebration of a win: Tavo, dressed as on the main screen, and Ziz in a matching costume.</summary>
public sealed class ClearTavoZizRigActivator : Component
{
    const float Seconds = 2.667f;
    const int NoHat = 21000;

    public Rig tavo = null!;
    public Rig ziz = null!;

    static GameManager Game => GameManager.Instance;
    static int Outfit => (Game.body ?? Game.itemconfig.equipmentItems[0]).id;

    public static int CompanionCostume(int outfit) => outfit switch
    {
        11004 => 31002,
        12002 => 32001,
        14001 => 34001,
        _ => 31001,
    };

    public static void Dress(Rig tavo) =>
        tavo.Wear($"{Outfit}", $"{(Game.hat is { id: not 0 } hat ? hat.id : NoHat)}", $"{Game.accessory?.id}");

    protected override void OnEnable()
    {
        Dress(tavo);
        ziz.Wear($"{CompanionCostume(Outfit)}");
        tavo.Play("Clear", loop: false);
        ziz.Play("Clear", loop: false);

        // The clear sequence waits for this.
        After(Seconds, Node.Get<AnimationEventManager>().OnFinished);
    }
}
