namespace Sproutlight;

/// <summary>A creature's large figure, which shows off when it is touched.</summary>
public class Creature : Component, IPressable
{
    /// <summary>This creature changes between two poses with each touch.</summary>
    public const int TwoPoses = 6301;

    public int num;
    public Rig uiRig = null!;

    public void OnPointerDown(Pointer pointer) => OnMouseDown();

    public void OnMouseDown()
    {
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        if (num != TwoPoses) uiRig.Play("Action", then: "Idle");
        else if (uiRig.Playing is "Idle_B" or "Action_B") uiRig.Play("Action_B", then: "Idle_A");
        else uiRig.Play("Action_A", then: "Idle_B");
    }
}
