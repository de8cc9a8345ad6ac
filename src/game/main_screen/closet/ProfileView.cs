/*
 * Builds the nodes of the profile and hands them to their owners through the out fields of
 * MainManager and ItemManager. Build lays out the page with Heading and three calls of Slot, while
 * Backdrop makes the separate scenery behind the title character. The views hold no state: taps
 * and edits go straight to the managers' methods, which later write texts and pictures into the
 * same nodes. ItemManager must therefore exist before Build, and its nodes may be used only
 * afterwards.
 */
namespace Sproutlight;

/// <summary>The profile: the nickname and title above, the title character on the left and what he wears on the right.</summary>
static class ProfileView
{
    const float CardX = 240, CardWidth = 500;

    /// <summary>What lies between the garden and the title character while the profile is open.</summary>
    public static Node Backdrop(MainManager main)
    {
        // The scenery is placed relative to the character's feet, so it follows if he is moved;
        // the island, for instance, lies 90 below them.
        var feet = TitleCharacterView.Feet;
        return Ui.Screen("ProfileBackdrop", SortingLayer.UI, Theme.ScreenOrder,
            Ui.Backdrop("Backgrounds/Night").With(new Blocker()),
            Ui.Rays(860, Color.White.WithAlpha(0.3f)).At(feet.X + 30, feet.Y + 230),
            Ui.Picture("Garden/Island", 420, 300).At(feet.X + 24, feet.Y - 90),
            Ui.Twinkles(460, 700).At(feet.X + 40, feet.Y + 200)).Hidden().As(out main.obj_rigBlackPannel);
    }

    public static Node Build(MainManager main)
    {
        var closet = main.itemmanager;
        // Two layers are nested because they are switched separately. The outer one starts hidden
        // and holds the whole profile; the inner page is panel_blackout, which ItemManager hides
        // while the closet or the cradle list is open.
        return Ui.Layer("Profile", Ui.Layer("Page",
            Heading(main).With(new Stacked()).At(0, 620).As(out closet.obj_topPannel),
            Slot(closet, 0, "Costume").As(out closet.btn_clothes),
            Slot(closet, 1, "Hat").As(out closet.btn_hat),
            Slot(closet, 2, "Accessory").As(out closet.btn_accessories),
            Ui.Button(() => closet.TavoobjecControl(false), Theme.Blue, CardWidth, 350,
                    Ui.Picture((Sprite?)null, 400, 250).At(0, 34).As(out closet.img_cradle),
                    Ui.Caption(Text.Key("Yoram_Change"), 340, 60, 48, Theme.Blue).At(0, -124))
                .At(CardX, -340).As(out closet.btn_yoram),
            Ui.Button(closet.Open_UI_Achievement, Theme.Yellow, 720, 170,
                    Ui.Picture("Icons/Trophy", 170).Pin(Anchor.Left, 110, 22),
                    Ui.Caption("", 480, 100, Theme.LargeText, Theme.Yellow).At(80, 6).As(out closet.text_achievementCount),
                    Ui.Dot().Pin(Anchor.TopRight, -14, -10).Hidden().As(out main._IconAchievementNew))
                .At(0, -680).As(out closet.btn_achievement)).With(new PopIn { From = 0.95f }).As(out closet.panel_blackout))
            .Hidden();
    }

    static Node Heading(MainManager main)
    {
        var closet = main.itemmanager;
        // Each edit of the nickname runs ValueChanged, which trims and stores it, so there is no
        // confirm button. The title's picture and text stay empty until AchievementUpdate fills
        // them.
        return Ui.Panel(980, 360,
            Ui.Title(Text.Key("Profile"), 460).Pin(Anchor.Top, 0, 20),
            Ui.CloseButton(main.Click_btn_profile).Pin(Anchor.TopRight, -30, -24),
            Ui.Well(240, 270, TitleCharacterView.Small(260, out closet.sdTavoProfile)).Pin(Anchor.Left, 164, -4),
            Ui.TextField(Text.Key("Default_Nickname"), 620, 104).At(134, 46).As(out closet.input_nickname)
                .Set<TextField>(field => field.Edited += closet.ValueChanged)
                .With(Ui.Picture("Icons/Pencil", 68).Pin(Anchor.Right, -50)),
            Ui.Well(620, 116,
                Ui.Picture((Sprite?)null, 104, 104).Pin(Anchor.Left, 68).As(out closet.img_achievemen),
                Ui.Label("", 470, 100).Aligned(Anchor.Left).At(60, 0).As(out closet.text_Achievement)).At(134, -80));
    }

    /// <summary>
    /// The index chooses the WornSlot, the height on the page and the closet tab that a tap opens,
    /// so it must follow the order costume, hat, accessory. The heights come out as 300, 120 and
    /// -60.
    /// </summary>
    static Node Slot(ItemManager closet, int index, string key)
    {
        // This is the object that ShowWorn later writes to; the nodes made here become its
        // picture, name and empty sign.
        var slot = closet.slots[index];
        return Ui.ListRow(CardWidth, 166,
                Ui.Well(134, 134,
                    Ui.Picture("Icons/Plus", 64).Tinted(Theme.Green.Main).As(out slot.empty),
                    Ui.Picture((Sprite?)null, 124, 124).As(out slot.picture)).Pin(Anchor.Left, 84),
                Ui.Label(Text.Key(key), 310, 44, Theme.SmallText).Aligned(Anchor.Left).Tinted(Theme.Pink.Deep).At(76, 48),
                Ui.Label("", 310, 92, 42).Aligned(Anchor.Left).At(76, -22).As(out slot.name))
            .Named(key).At(CardX, 300 - 180 * index).Clickable(() => closet.ClickEquipItem(index));
    }
}
