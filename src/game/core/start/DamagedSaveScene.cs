namespace Sproutlight;

/// <summary>
/// Tells the player that their save was unreadable, what took its place and where the damaged file now lies.
/// The language may be lost with it, so it speaks both.
/// </summary>
public static class DamagedSaveScene
{
    const string RecoveredKorean =
        "저장된 기록을 읽을 수 없어 바로 전에 저장된 기록으로 되살렸어요.\n읽을 수 없는 파일은 아래에 보관해 두었어요.";
    const string RecoveredEnglish = "Your saved game could not be read, so your progress was recovered from the copy saved "
        + "just before it. The damaged file is kept here:";
    const string AfreshKorean = "저장된 기록을 읽을 수 없어 처음부터 시작해요.\n예전 파일은 지우지 않고 아래에 보관해 두었어요.";
    const string AfreshEnglish = "Your saved game could not be read, so we will start afresh. The old file is kept here:";

    /// <summary>The damaged preferences, which hold the player's progress, if they were found so.</summary>
    public static DamagedFile? Preferences =>
        World.Current.DamagedFiles.FirstOrDefault(file => file.Name == Engine.Preferences.FileName);

    public static Node[] Build()
    {
        var damaged = Preferences;
        var recovered = damaged?.Recovered == true;
        return
        [
            Ui.Camera(),
            Ui.Screen(Scenes.DamagedSave,
                Ui.Backdrop("Backgrounds/Night"),
                Ui.Popup("알림 Notice", onClose: null,
                    Ui.Figure(Assets.Rig("Creature/4103/Figure"), 300, recovered ? "Idle" : "Sad"),
                    Ui.Paragraph(recovered ? RecoveredKorean : AfreshKorean, 808, 40),
                    Ui.Paragraph(recovered ? RecoveredEnglish : AfreshEnglish, 808, 40),
                    Ui.Well(808, 200, Ui.Label(damaged?.SetAsideAt ?? "", 760, 170, Theme.SmallText)),
                    Ui.Button("확인 OK", () => Scene.Load(Scenes.Logo)))),
        ];
    }
}
