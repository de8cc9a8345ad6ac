namespace Sproutlight;

/// <summary>Plants the chosen seed when its zone is tapped. No scene uses it at present.</summary>
public sealed class SeedEvent(MainManager mainManager, int num) : Component, IClickable
{
    public void OnPointerClick(Pointer pointer)
    {
        if (mainManager.shortlivedseed.id == SeedId.First && FirstQuests.BloomIsOpen)
        {
            mainManager.TutorialEvent(MainStep.PressPlay);
            mainManager.isTutorial = false;
        }
        mainManager.seedmanager.Plant(num);
    }
}

/// <summary>Opens the planting popup on a tap, for trying it out. No scene uses it at present.</summary>
public sealed class TestScript(MainManager mainManager, Node panel_plantingseedpopup) : Component, IClickable
{
    public void OnPointerClick(Pointer pointer)
    {
        if (!mainManager.isTutorial && mainManager.shortlivedseed.id is not (31 or 32))
            panel_plantingseedpopup.Show();
    }
}
