namespace Sproutlight;

/// <summary>A creature's large figure, which answers a touch with its action.</summary>
public class Creature : Component, IPressable
{
    /// <summary>The creature that changes between two poses at each touch.</summary>
    public const int TwoPosed = 6301;

    public int num;

    /// <summary>The notes for its first and second explanation; each has its label as its first child.</summary>
    public Template[] subobjects = [];

    public Rig uiRig = null!;
    public bool playinganimation;

    /// <summary>Where a preview places the figure, and its scale there; a scale whose x is 0 keeps the figure's own.</summary>
    public Vector3 _Set_Posion;

    public Vector3 _Scale;

    public static string FirstIdle(int num) => num == TwoPosed ? "Idle_A" : "Idle";

    public void OnPointerDown(Pointer pointer) => OnMouseDown();

    public void OnMouseDown()
    {
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        playinganimation = true;
        uiRig.Play(NextAction(), loop: false);
        uiRig.Completed -= MotionIdel;
        uiRig.Completed += MotionIdel;
    }

    public void MotionIdel(string finished)
    {
        uiRig.Completed -= MotionIdel;
        playinganimation = false;
        uiRig.Play(finished switch
        {
            "Action_A" => "Idle_B",
            "Action_B" => "Idle_A",
            _ => "Idle",
        });
    }

    string NextAction()
    {
        if (num != TwoPosed)
            return "Action";
        return uiRig.Playing is null or "Idle_A" or "Action_A" ? "Action_A" : "Action_B";
    }
}
