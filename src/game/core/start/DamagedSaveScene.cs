namespace Sproutlight;

/// <summary>Tells the player where their unreadable save now lies. No language is chosen yet, so it speaks both.</summary>
public static class DamagedSaveScene
{
    const string Korean = "저장된 기록을 읽을 수 없어 처음부터 시작해요.\n예전 파일은 지우지 않고 아래에 보관해 두었어요.";
    const string English = "Your saved game could not be read, so we will start afresh. The old file is kept here:";

    public static Node[] Build() =>
    [
        Ui.Camera(),
        Ui.Screen(Scenes.DamagedSave,
            Ui.Backdrop("Backgrounds/Night"),
            Ui.Popup("알림 Notice", onClose: null,
                Ui.Figure(Assets.Rig("Creature/4103/Figure"), 300, "Sad"),
                Ui.Paragraph(Korean, 808, 40),
                Ui.Paragraph(English, 808, 40),
                Ui.Well(808, 200, Ui.Label(World.Current.Preferences.SetAsideAt ?? "", 760, 170, Theme.SmallText)),
                Ui.Button("확인 OK", () => Scene.Load(Scenes.Logo)))),
    ];
}
