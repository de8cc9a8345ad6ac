namespace Sproutlight.Tools.SavePrototypes;

/// <summary>
/// The save experiments: a sprout to drag about whose place is kept in a file, a test person saved and loaded by two
/// buttons, and the game-data trial, which runs at start; the log at the bottom shows what each did.
/// </summary>
static class SavePrototypeScene
{
    const float Width = 980;

    public static Node[] Build()
    {
        var (player, person, gameData) = (new Player(), new GameDataManager_T(), new GameDataManager());
        var playerCard = Ui.Panel(Width, 700,
            Ui.Tag(Text.Key("Save_PlayerTag"), Theme.Pink, 420).Pin(Anchor.Top, 0, -52),
            Ui.Well(900, 420,
                Ui.Figure(Assets.Rig("Creature/1101/Figure"), 240).With(player).With(new Draggable()).Named("Player")),
            Ui.Row(32,
                    Ui.Button(Text.Key("Save_Place"), player.Save, width: 400, height: 120),
                    Ui.Button(Text.Key("Save_Restore"), player.Load, Theme.Blue, 400, 120))
                .Pin(Anchor.Bottom, 0, 90)).Named("PlayerCard").Pin(Anchor.Top, 0, -600);
        var personCard = Ui.Panel(Width, 350,
            Ui.Tag(Text.Key("Save_PersonTag"), Theme.Pink, 420).Pin(Anchor.Top, 0, -52),
            Ui.Column(16,
                    Ui.Button(Text.Key("Save_Save"), person.OnSave, width: 300, height: 96),
                    Ui.Button(Text.Key("Save_Load"), person.OnLoad, Theme.Blue, 300, 96))
                .Pin(Anchor.Left, 210, -34),
            Ui.Label(Text.Key("Save_PersonHint"), 520, 160, Theme.SmallText).Pin(Anchor.Right, -290, -34))
            .With(person).Named("PersonCard").Pin(Anchor.Top, 0, -1150);
        gameData._glist = [playerCard, personCard];
        return DemoScreen.Build(ToolScenes.SavePrototypes, Text.Key("Save_Title"),
            playerCard, personCard, DemoLog.Build(Width, 8).Pin(Anchor.Bottom, 0, 240), Node.Of(gameData, "GameData"));
    }
}

/// <summary>Follows the pointer while it is dragged.</summary>
sealed class Draggable : Component, IPressable, IDraggable
{
    public void OnPointerDown(Pointer pointer) { }

    public void OnDrag(Pointer pointer) => Node.Position = pointer.WorldPosition;
}
