/*
 * Holds small, separate operations on the main screen: showing or hiding its buttons, adding items
 * or stamina time, refreshing the exploration badge and changing the stage record.
 */
namespace Sproutlight;

// Operations for developers and for controls that the scene does not have at present.
public sealed partial class MainManager
{
    public Node? popUpCBT;

    /// <summary>
    /// Built anew at each use, so it holds the nodes that the fields have at that moment. A new
    /// main button must be added here to be switched with the others.
    /// </summary>
    Node[] SceneButtons =>
    [
        btn_coin, btn_dia, btn_energy, btn_post, btn_setting, btn_quest, btn_event, btn_shop, btn_seed, btn_book,
        btn_exploration, btn_play, btn_profile,
    ];

    public void EnableMainSceneBtn() => Array.ForEach(SceneButtons, button => button.Show());

    public void DisableMainSceneBtn() => Array.ForEach(SceneButtons, button => button.Hide());

    public void OnGetNewCreature(CreatureData creature) => imageCreatureNew.Show();

    public void CloseCBTPopUpClicked() => popUpCBT?.Hide();

    public void Click_btn_event() => Game.toastComponent.StartToast();

    public void AddSteminaTime(int act) => Game.AddSteminaTime(act);

    public void ExplorationInvoketimer()
    {
        var finished = Game.explorations.Count(exploration => exploration.isFinished);
        // The badge must have a Label among its children. With nothing finished it reads 0 but is
        // hidden.
        ExplorationMark.FindInChildren<Label>()!.Text = $"{finished}";
        ExplorationMark.Shown = finished > 0;
    }

    public void AddItem(string item)
    {
        Game.SetIncreaseItems(item);
        Game.toastComponent.StartToast(Text.Key("Toast_ItemAdded"));
    }

    public void ConnectUser() => ConnectionDB.Instance.LatestUserInfo(Game.user_id!, LocalLoadSave.PlayerKey);

    public void ChangeStageDataTest(int id)
    {
        Record.SetStageData(id);
        LocalLoadSave.Instance.SaveData();
    }
}
