/*
 * Stages each line of a conversation: who stands where, who is lit, and which background shows.
 * Advance drives it in a fixed order. SplitSenariosContetents spawns newcomers and stores the line
 * in Line; SetBackGround and MoveCharacterPos then read Line, and Thisfocus starts the lighting
 * last. obj_character has to agree with the children of the character zone, so
 * RemoveCharacterObject empties both.
 */
namespace Sproutlight;

// The portraits and backgrounds of a line.
public sealed partial class DialogueSystem
{
    const int RemoveBackground = -1, LaunchBackground = 3;
    const float FocusDelay = 0.08f, LaunchSeconds = 1.867f, LaunchGuard = 2.2f;

    /// <summary>The portraits on stage by character id, in order of creation.</summary>
    public readonly OrderedDictionary<int, DialogueCharacterController> obj_character = [];

    /// <summary>The object that a script event added last.</summary>
    public Node? obj_scenario;

    RoutineHandle? focusing;

    /// <summary>Reads a line: its new characters appear, and those whose place is taken step aside.</summary>
    public void SplitSenariosContetents(int _Senarios_Step)
    {
        // The outgoing line is kept because the loop compares it with the new one slot by slot;
        // Line is replaced only after the loop.
        var (before, line) = (Line, senarios[_Senarios_Step]);
        for (var slot = Portraits.FarLeft; slot <= Portraits.FarRight; slot++)
        {
            var (id, previous) = (line.In(slot), before.In(slot));
            if (id == DialogueLine.Nobody)
                continue;
            // If Left held 10001 and now names 10002, who is already on stage, and 10001 has no
            // other place, 10001 slides to FarLeft. MoveCharacterPos brings 10002 in afterwards.
            if (!obj_character.ContainsKey(id))
                SetCharacterPortrait(id, slot);
            else if (slot is >= Portraits.Left and <= Portraits.Right && HasLostItsPlace(previous))
                obj_character[previous].MovingChracterPosition(slot == Portraits.Left ? Portraits.FarLeft : Portraits.FarRight);
        }
        Line = line;

        // The last slot is left out of the search, so a character listed only there still counts
        // as displaced.
        bool HasLostItsPlace(int id) => id != DialogueLine.Nobody && !line.Slots[..^1].Contains(id);
    }

    public void SetCharacterPortrait(int id, int position)
    {
        var portrait = Assets.Spawn(Portraits.TemplateOf(id)!, manager.characterZone).Get<DialogueCharacterController>();
        obj_character[id] = portrait;
        // Only the starting point. MoveCharacterPos then sends the portrait to the same slot with
        // arriving false, which lets Zeduviz sink from a lift of 6 to 4.5.
        portrait.Node.LocalPosition = Portraits.Place(portrait.name, position, arriving: true);
    }

    public void MoveCharacterPos()
    {
        // Indexes start at 0 and places at 1, so index 0 means FarLeft. An id without a portrait
        // is passed over.
        foreach (var (index, id) in Line.Slots.Index())
            obj_character.GetValueOrDefault(id)?.MovingChracterPosition(index + 1);
    }

    public void Thisfocus(int speaker)
    {
        // Without this, a quick tap would leave the routine of the previous line running, and it
        // could light the wrong speaker.
        focusing?.Stop();
        focusing = Run(ThisfocusCo(speaker));
    }

    /// <param name="lang">1 gives the Korean name, anything else the English one.</param>
    public string ReturnCharacterName(int num, int lang) =>
        !manager.npcConfig.npcdata.TryGetValue(num, out var npc) ? "???" : lang == 1 ? npc.name : npc.name_en;

    public void SetBackGround()
    {
        // -1 clears the background and 1 to 3 replace it. Any other number, such as 0, leaves the
        // present one standing.
        if (Line.Background is RemoveBackground or (>= 1 and <= LaunchBackground))
            RemoveBackGroundObject();
        if (Line.Background is < 1 or > LaunchBackground)
            return;

        var background = Assets.Spawn($"DialogueBG/Opning0{Line.Background}", manager.obj_backgroundZone);
        if (Line.Background != LaunchBackground)
            return;
        // Taps are ignored for 2.2 seconds, longer than the 1.867 after which the rocket goes to
        // Idle, so a tap cannot bring the next line in mid-launch.
        Run(ClickGuard(LaunchGuard));
        var rocket = background.FindInChildren<Rig>()!;
        rocket.After(LaunchSeconds, () => rocket.Play("Idle"));
    }

    public void CharacterObjectControl(bool control) => ShowChildren(manager.characterZone, control);

    public void BackGroundControl(bool control) => ShowChildren(manager.obj_backgroundZone, control);

    public void RemoveCharacterObject()
    {
        // The routine walks a copy of the portraits and would go on to touch destroyed ones.
        focusing?.Stop();
        manager.characterZone.DestroyChildren();
        obj_character.Clear();
    }

    public void RemoveBackGroundObject() => manager.obj_backgroundZone.DestroyChildren();

    public void RemoveScenarioObject()
    {
        manager.obj_scenarioObjZone.Hide();
        manager.obj_scenarioObjZone.DestroyChildren();
        obj_scenario = null;
    }

    /// <summary>
    /// Acts on the children present now and not on the zone, so an object spawned later is
    /// unaffected.
    /// </summary>
    static void ShowChildren(Node zone, bool shown)
    {
        foreach (var child in zone.Children)
            child.Shown = shown;
    }

    Routine ThisfocusCo(int speaker)
    {
        // A line without a speaker leaves the name and the lighting as they were.
        if (speaker == DialogueLine.Nobody)
            yield break;
        text_name.Text = ReturnCharacterName(speaker, lang: Text.IsKorean ? 1 : 0);
        // A copy, because the loop waits between portraits and obj_character may change meanwhile.
        // The delay applies to each portrait: the third of three changes after 0.24 seconds.
        foreach (var (id, portrait) in obj_character.ToArray())
        {
            if (id == speaker)
                portrait.ExpressionOfEmotion(Line.Expression);
            yield return Wait.Seconds(FocusDelay);
            if (id == speaker)
                portrait.Focus();
            else
                portrait.FocusOut();
        }
    }
}
