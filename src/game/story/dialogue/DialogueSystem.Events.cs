/*
 * Carries out the events text of the current line. SetOtherEvent splits it at the commas and
 * passes the parts in order to CallingSpecialEvent, which splits each at the underscores and
 * matches the name. Events that need a number go on to CallWithNumber once the number has been
 * read. Fades and the click guard run as routines, so the next event on the line starts without
 * waiting for them.
 */
namespace Sproutlight;

// The events of a line, such as "FadeOut,ClickGuard_2". An unknown one, or one that lacks its number, does nothing.
public sealed partial class DialogueSystem
{
    /// <summary>
    /// Subtracted from the number of a NextStep event: "NextStep_103" flies to planet 3.
    /// </summary>
    const int PlanetBase = 100;

    static readonly Color DarkenedImage = Color.Hex(0x5f5f5f);

    /// <summary>
    /// Parts are not trimmed, so in "FadeOut, Shake" the second keeps its space and matches
    /// nothing. The "0" of an empty line matches nothing either.
    /// </summary>
    public void SetOtherEvent() => Array.ForEach(Line.Events.Split(','), CallingSpecialEvent);

    public void CallingSpecialEvent(string action)
    {
        // Names must match in upper and lower case, and surplus parts are ignored. "ClickGuard_2"
        // becomes "ClickGuard" and "2", passes by the named cases and reaches the last one.
        switch (action.Split('_'))
        {
            case ["FadeOut", ..]:
                Run(manager.BackGroundFadeOut());
                break;
            case ["FadeIn", ..]:
                Run(manager.BackGroundFadeIn());
                break;
            case ["BlackOut", ..]:
                manager.BackGroundBlackOut(true);
                break;
            case ["unBlackOut", ..]:
                manager.BackGroundBlackOut(false);
                break;
            case ["Shake", ..]:
                manager.UIShaking();
                break;
            case ["Mute1", ..]:
                ShowPortraitsAndText(false);
                break;
            case ["unMute1", ..]:
                ShowPortraitsAndText(true);
                break;
            case ["Mute2", ..]:
                CharacterObjectControl(false);
                break;
            case ["unMute2", ..]:
                CharacterObjectControl(true);
                break;
            case ["Nameless", ..]:
                manager.LookNameTag(false);
                break;
            case ["unNameless", ..]:
                manager.LookNameTag(true);
                break;
            // The picture's name ends at the next underscore: "CenterImage_A_1" asks for "A".
            // Without a name the event does nothing.
            case ["CenterImage", var picture, ..]:
                manager.EnableCenterImage(picture);
                break;
            case ["DisableCenterImage", ..]:
                manager.DisableCenterImage();
                break;
            case ["CenterImageDark", ..]:
                manager.centerImage?.Color = DarkenedImage;
                break;
            case ["CenterImageNomal", ..]:
                manager.CenterImageNomal();
                break;
            case ["StopBGM", ..]:
                SoundManager.Instance.BGMStop();
                break;
            case ["NextChapterScenes", ..]:
                AddScenarioObject("ScenesNext");
                break;
            case ["DeleteScenarioObject", ..]:
                manager.DeleteScenarioObject();
                break;
            case ["EnableSkip", ..]:
                manager.EnableSkip();
                break;
            case ["DisableSkip", ..]:
                manager.DisableSkip();
                break;
            // Stands last, so it sees only names not handled above; a second part that is no whole
            // number ends the event here.
            case [var name, var argument, ..] when Invariant.TryInt(argument, out var number):
                CallWithNumber(name, number);
                break;
        }
    }

    void CallWithNumber(string name, int number)
    {
        switch (name)
        {
            case "ClickGuard":
                Run(ClickGuard(number));
                break;
            case "FontSize":
                SetFontSize(number);
                break;
            case "PlayBGM":
                // The number is the value of the Bgm member, so renumbering that enum would change
                // what existing lines play.
                SoundManager.Instance.BGMPlay((Bgm)number);
                break;
            case "PlaySFX":
                SoundManager.Instance.CutSceneSFXPlay(number);
                break;
            case "AddScenarioObject":
                // "AddScenarioObject_1" spawns "DialogueBG/OpningScenarioObject1", the scattering
                // seeds.
                AddScenarioObject($"OpningScenarioObject{number}");
                break;
            case "NextStep":
                FlyTo(number - PlanetBase);
                break;
        }
    }

    /// <summary>
    /// Serves Mute1, which hides the text along with the portraits; Mute2 hides the portraits
    /// alone.
    /// </summary>
    void ShowPortraitsAndText(bool shown)
    {
        CharacterObjectControl(shown);
        manager.LookConversationPannel(shown);
    }

    void AddScenarioObject(string name)
    {
        // A name without a template is passed over, and the current scenario object stays.
        if (Assets.Template("DialogueBG/" + name) is { } template)
            manager.AddScenarioObject(template);
    }

    void FlyTo(int planet)
    {
        // The flight is there only after a NextChapterScenes event has spawned it; before that,
        // NextStep does nothing.
        if (obj_scenario?.Find<NextChapterCutSceneController>() is not { } flight)
            return;
        // The planet is set before the step, because the landing reveals it. A second NextStep
        // event also sets the planet, but then only stops the flight.
        flight.SetPlanet(planet);
        flight.NextStep();
    }
}
