using System.Text;

namespace Sproutlight;

// An earlier way to choose a title, and the nickname's helpers. No scene uses them at present.
public sealed partial class ItemManager
{
    public AchievementMono? beforeAchievementObjec, choiceAchievementObjec;

    /// <summary>Puts the chosen card first, and the one chosen before back in its place.</summary>
    public void ExitAchievement()
    {
        if (choiceAchievementObjec is not { } chosen)
            return;
        if (beforeAchievementObjec is { } before && before != chosen)
            before.Node.SiblingIndex = before.achievement.id - 1;
        chosen.Node.SiblingIndex = 0;
        text_Achievement.Text = chosen.achievement.achevementTitle;
    }
}

/// <summary>The card of one title.</summary>
public sealed class AchievementMono : Component
{
    public Image img_ontheframe = null!, img_achievemnet = null!;
    public Node img_ribbon = null!, img_locking = null!;
    public Label text_head = null!, text_tail = null!;
    public Achievement achievement = null!;

    public void SetBtnContent(Achievement nAchievement, Sprite? sprite)
    {
        achievement = nAchievement;
        var reached = achievement.possession;
        text_head.Text = reached ? achievement.achevementTitle : "???";
        text_tail.Text = reached ? achievement.achevementInfo : Text.Get("Title_Undiscovered");
        (img_ontheframe.Sprite, img_ontheframe.Node.Shown, img_locking.Shown) = (sprite, reached, !reached);
    }

    public void SetlectItem()
    {
        if (!achievement.possession || Scene.Find(ItemManager.ObjectName)?.Find<ItemManager>() is not { } closet)
            return;
        closet.choiceAchievementObjec?.UnSelecteAchivement();
        closet.choiceAchievementObjec = this;
        SelecteAchievement();
    }

    public void SelecteAchievement()
    {
        GameManager.Instance.achievement = achievement;
        Mark(chosen: true);
    }

    public void UnSelecteAchivement() => Mark(chosen: false);

    void Mark(bool chosen)
    {
        img_achievemnet.Sprite = GameManager.Instance.itemconfig.achiementimage[chosen ? 1 : 0];
        img_ribbon.Shown = chosen;
    }
}

/// <summary>The texts of the profile.</summary>
public sealed class PlayerInfoManager : BaseUI
{
    const int EditButton = 4;

    /// <summary>The longest nicknames, in Korean and in Latin letters; the closet weighs them by bytes instead.</summary>
    public const int maxKoreaLength = 8, maxEnglishLength = 13;

    public Node? charactrObject;
    public TextField? inputField;

    /// <summary>A nickname has been changed: the new name and its length.</summary>
    public event Action<string, int>? NickNameChangeCompleteEventHandler;

    public void CompleteNickNameChange(string name) => NickNameChangeCompleteEventHandler?.Invoke(name, name.Length);

    public static bool CheckTextKoeran(string name) => Encoding.UTF8.GetBytes(name) is [> 127, ..];

    public override void SetText(Label targetTextUI, string changeText, Action<string>? callback = null)
    {
        if (buttons[EditButton].Enabled)
            base.SetText(targetTextUI, changeText, callback);
    }
}
