namespace Sproutlight;

public class StageManager : Component
{
    public void ResetTimer() { }
    public void SetGameItemUI() { }
}
