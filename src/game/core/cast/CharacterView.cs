namespace Sproutlight;

/// <summary>Tavo, Ziz and the townsfolk as figures in the world, standing on their nodes.</summary>
public static class CharacterView
{
    public const string TavoRig = "Character/Tavo";
    public const string ZizRig = "Character/Ziz";

    const float TavoPixelsPerUnit = 50;
    const float ZizPixelsPerUnit = 100;
    const float PortraitPixelsPerUnit = 60;
    const float ZizPortraitPixelsPerUnit = 80;

    /// <summary>A conversation places Tavo this much lower than the townsfolk, whose ground Tavo should share.</summary>
    const float TavoPortraitLift = 7;

    public static string NpcRig(string name) => $"NPC/{name}/Figure";

    /// <summary>Tavo without the hat, which is an object of its own that plays the same clips.</summary>
    public static Node Costume(string skin) => Figure(TavoRig, TavoPixelsPerUnit, skin);

    /// <summary>The hat, with the worn accessory in front of it as its first child.</summary>
    public static Node Hat(string skin)
    {
        var accessory = Figure(TavoRig, TavoPixelsPerUnit).Named("Front")
            .Set<Rig>(rig => rig.Wear($"{GameManager.Current?.accessory?.id}"));
        return Figure(TavoRig, TavoPixelsPerUnit, skin).With(accessory);
    }

    public static Node Companion(string skin) => Figure(ZizRig, ZizPixelsPerUnit, skin);

    public static Node TavoPortrait() => Portrait("Tavo", Figure(TavoRig, PortraitPixelsPerUnit).At(0, TavoPortraitLift));

    public static Node ZizPortrait() => Portrait("Ziz", Figure(ZizRig, ZizPortraitPixelsPerUnit));

    public static Node NpcPortrait(string name) => Portrait(name, Figure(NpcRig(name), PortraitPixelsPerUnit));

    static Node Portrait(string name, Node figure) =>
        Node.Of(new DialogueCharacterController { name = name, worldRig = figure.Get<Rig>() }, "Portrait").With(figure);

    static Node Figure(string path, float pixelsPerUnit, string? skin = null)
    {
        var rig = new Rig(Assets.Rig(path)) { PixelsPerUnit = pixelsPerUnit };
        if (skin is not null)
            rig.Wear(skin);
        rig.Play("Idle");
        return Node.Of(rig, "Figure");
    }
}
