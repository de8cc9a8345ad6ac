/*
 * Registers two dialogue portraits by fixed path, and three finders that turn any other path into
 * a builder. A finder returns null for a path that is not its own. SkinIn strips the rig's prefix
 * and accepts the rest only if the rig has a skin of that name, so the art decides what exists.
 */
namespace Sproutlight;

/// <summary>The characters' templates. They follow from the figures, so a new skin or character needs no code.</summary>
static class CharacterTemplates
{
    const int FirstHat = 20000;

    public static void Register(Catalog catalog)
    {
        catalog.Template("Character/Tavo_Dialogue", CharacterView.TavoPortrait);
        catalog.Template("Character/Ziz_Dialogue", CharacterView.ZizPortrait);
        catalog.Templates(FindTavo);
        catalog.Templates(FindZiz);
        catalog.Templates(FindNpc);
    }

    static Func<Node>? FindTavo(string path)
    {
        if (SkinIn(path, CharacterView.TavoRig) is not { } skin || !int.TryParse(skin, out var id))
            return null;
        // The skin's number picks the part: 19999 would be a costume and 20000 a hat. A skin whose
        // name is not a number was turned away above.
        return id < FirstHat ? () => CharacterView.Costume(skin) : () => CharacterView.Hat(skin);
    }

    static Func<Node>? FindZiz(string path) =>
        SkinIn(path, CharacterView.ZizRig) is { } skin ? () => CharacterView.Companion(skin) : null;

    static Func<Node>? FindNpc(string path) =>
        After("NPC/", path) is { } name && Assets.Has(CharacterView.NpcRig(name), "svg")
            ? () => CharacterView.NpcPortrait(name)
            : null;

    static string? SkinIn(string path, string rig) =>
        After(rig + "_", path) is { } skin && Assets.Rig(rig)!.HasSkin(skin) ? skin : null;

    static string? After(string prefix, string path) =>
        path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) ? path[prefix.Length..] : null;
}
