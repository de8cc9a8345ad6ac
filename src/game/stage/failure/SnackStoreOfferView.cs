/*
 * Builds the popup whose ways out all hide stage.gotoSnackStore, one of them going on to the
 * menu's BuyDia.
 */
namespace Sproutlight;

/// <summary>Points a player who is short of diamonds to the snack store.</summary>
static class SnackStoreOfferView
{
    public static Node Build(LevelManager stage, MenuReference menu)
    {
        // Reads the field when pressed, so the built node may be stored in it after Build returns.
        void Close() => stage.gotoSnackStore.Hide();

        void OpenStore()
        {
            Close();
            menu.BuyDia.Show();
        }

        return Ui.Popup(Text.Key("Stage_ShortTitle"), Close,
            Ui.Well(808, 280, Ui.Row(10,
                Ui.Figure(Assets.Rig("Character/Ziz"), 250),
                Ui.Picture(ItemId.IconOf(ItemId.FreeDia), 170).With(new Idle { Bob = 8 }),
                Ui.Picture("Icons/Shop", 210))),
            Ui.Label(Text.Key("Stage_ShortText"), 808, 130, 48),
            Ui.Row(28, Ui.Button(Text.Key("Stage_NotNow"), Close, Theme.Blue), Ui.Button(Text.Key("Stage_ToStore"), OpenStore)));
    }
}
