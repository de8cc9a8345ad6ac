namespace Sproutlight;

public class UIShop : Component
{
    public void StartCreatureGacha(int creatureID) { }
}
