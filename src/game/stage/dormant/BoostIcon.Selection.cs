namespace Sproutlight;

// Choosing boosters before a stage, which ready items have replaced.
public sealed partial class BoostIcon
{
    public Node? check;
    public bool checkOn;

    public void Check(bool on)
    {
        checkOn = on;
        check?.Shown = on;
        plus.Shown = !on;
    }

    public void InitBoost()
    {
        Check(false);
        Stage.BoostColorfullBomb = Stage.BoostPackage = Stage.BoostStriped = 0;
        boostCount.Text = $"{Prefs.GetInt(type.ToString())}";
    }
}
