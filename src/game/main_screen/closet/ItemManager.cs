/*
 * Keeps the closet, cradle list, worn title and nickname in step with the player's record.
 * OnCreate calls Rebuild, which makes the cradle cards and equipment rows and then applies the
 * selected cradle; later inventory changes come in through the listener. Cradle cards call
 * SetYoram, and the nickname field calls ValueChanged. The view must have filled the node fields
 * before any of this runs. SetRigCharacter stands apart and replaces the large title character on
 * its stage.
 */
namespace Sproutlight;

/// <summary>The closet and the profile: what the title character wears, the cradle, the worn title and the nickname.</summary>
public sealed partial class ItemManager : Component
{
    public const string ObjectName = "Item Manager";

    /// <summary>
    /// A recorded selection of 99 means that no cradle was chosen; SetYoram turns it into cradle 0.
    /// </summary>
    const int NoCradle = 99;
    const int NicknameWeight = 16;
    const string NicknameKey = "Nickname";

    public MainManager mainManager = null!;

    /// <summary>The profile's own page, which gives way to the closet and the cradle list.</summary>
    public Node panel_blackout = null!;
    public Node btn_yoram = null!, btn_achievement = null!, obj_topPannel = null!, UI_Achievement = null!;
    public Label text_Achievement = null!, text_achievementCount = null!;
    public Image img_achievemen = null!, img_cradle = null!;
    public TextField input_nickname = null!;

    public Node popup_cradle = null!, spot_cradle = null!;
    public readonly List<YoramMono> yorammono = [];
    public RigCharMove _rigCharMove = null!;

    public LdCharacterController? ldtavoBG;
    public Node? zizOb;

    static GameManager Game => GameManager.Instance;
    static UserData Record => Game.Record;

    /// <summary>Keeps as much of a nickname as fits; a Korean syllable counts double.</summary>
    public static string FitNickname(string text)
    {
        var weight = 0;
        // The weight includes the rune being tested, so the cut comes before the first one that
        // would pass 16: eight Korean syllables fit, or sixteen Latin letters. At weight 15 a
        // syllable makes 17 and ends the name, even if a single letter follows. Going by runes
        // keeps surrogate pairs whole.
        var kept = text.EnumerateRunes().TakeWhile(rune => (weight += rune.Utf8SequenceLength == 3 ? 2 : 1) <= NicknameWeight);
        return string.Concat(kept);
    }

    protected override void OnCreate()
    {
        Rebuild();
        input_nickname.Text = Prefs.GetString(NicknameKey, "");
        GameManager.equipmentInventoryUpdated.Listen(this, InventoryUpdate);
    }

    public void Rebuild()
    {
        // The cards have to exist before SetYoram below, which marks the chosen one among them.
        InitCradle();
        InventoryUpdate();
        AchievementUpdate();
        SetYoram(Record.selected_cledle);
    }

    public void InitCradle()
    {
        spot_cradle.DestroyChildren();
        yorammono.Clear();
        foreach (var cradle in Game.itemconfig.cradles)
        {
            yorammono.Add(Game.itemconfig.pref_cradles!.Spawn(spot_cradle).Get<YoramMono>());
            yorammono[^1].SetData(cradle, this);
        }
    }

    public void SetYoram(int num)
    {
        num = num == NoCradle ? 0 : num;
        Game.SetYoram(num);
        _rigCharMove.SetMap(num);
        mainManager.SetYoram();
        img_cradle.Sprite = Game.itemconfig.cradleSprite[num];
        MarkChosenCradle();
    }

    /// <summary>Shows the profile's page, or the cradle list in its place.</summary>
    public void TavoobjecControl(bool sign)
    {
        (panel_blackout.Shown, popup_cradle.Shown) = (sign, !sign);
        MarkChosenCradle();
    }

    public void AchievementUpdate()
    {
        var reached = Game._Achievements_List.Where(row => row.IsDone).ToList();
        // If several reached titles are marked as worn, the last in the list wins.
        var worn = reached.FindLast(row => row.Equip == "1");
        var pictures = Game.itemconfig.achiementSprite;
        // Without a worn title, or with an id beyond the pictures, the first picture is shown.
        img_achievemen.Sprite = pictures.ElementAtOrDefault(worn?.Id ?? 0) ?? pictures.FirstOrDefault();
        text_Achievement.Text = worn is null ? Text.Get("Not_Worn") : Text.Pick(worn.Title, worn.TitleEng);
        text_achievementCount.Text = $"{Text.Get("Achievements")} {reached.Count}/{Record.achievement.Length}";
    }

    public void Open_UI_Achievement() => UI_Achievement.Show();

    public void Close_UI_Achievement()
    {
        UI_Achievement.Hide();
        mainManager.AchievementExOkAndReadNo_Check();
    }

    public void ValueChanged() => btnByteLength_Click(input_nickname.Text);

    public void btnByteLength_Click(string inputfieldText)
    {
        foreach (var character in inputfieldText.EnumerateRunes())
            Log.Info(Invariant.Text(character.Utf8SequenceLength));
        // The field is overwritten with the fitted text, so what is shown and what is stored under
        // the nickname key stay the same.
        input_nickname.Text = FitNickname(inputfieldText);
        Prefs.SetString(NicknameKey, input_nickname.Text);
    }

    /// <summary>Builds the large title character and his companion anew, in what is being worn.</summary>
    public void SetRigCharacter(bool control)
    {
        var stage = mainManager.gameobjectDrawToCanvasPosition.Node;
        // The old pair is removed first; both fields are then pointed at the new nodes, and the
        // character is given his companion.
        stage.DestroyChildren();
        ldtavoBG = stage.Adopt(TitleCharacterView.Tavo(TavoSD.WornSkins())).Get<LdCharacterController>();
        zizOb = stage.Adopt(TitleCharacterView.Ziz(CompanionOf(Game.body?.id)));
        ldtavoBG.zizani = zizOb.Get<LdZizController>();
        mainManager.SetPositionForCharacter(control);
    }

    /// <summary>
    /// Costumes not named here, and no costume at all, get companion 31001.
    /// </summary>
    static int CompanionOf(int? costume) => costume switch { 11004 => 31002, 12002 => 32001, 14001 => 34001, _ => 31001 };

    void MarkChosenCradle()
    {
        // A card's place in the list is compared with the cradle number, so the configured cradles
        // must stand in the order of their index.
        for (var i = 0; i < yorammono.Count; i++)
            yorammono[i].ChoiceYoram(i == Game.yoram);
    }
}
