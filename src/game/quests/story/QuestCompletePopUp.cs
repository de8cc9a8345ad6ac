/*
 * Runs the popup that follows a completed quest or chapter, from its captions to the offer of the
 * next quest. QuestCompletePopup or ReceiveChapterReward sets the texts through Celebrate, and
 * SetRewardItemOnThePopup adds the reward boxes. When the entrance clip ends, OnAnimationEnded
 * starts a routine that reveals the boxes one by one and then sets isAnimationEnded. Only from
 * then on does a tap close the popup, which resets it for its next use.
 */
namespace Sproutlight;

/// <summary>Celebrates a finished quest or a mastered chapter and shows what it paid.</summary>
public class QuestCompletePopUp : Component, IClickable
{
    const float BoxPause = 0.2f;
    /// <summary>
    /// Each tap multiplies the speed again, so two taps make the clip run 100 times as fast.
    /// </summary>
    const float HurryFactor = 10;

    public Node itemboxZone = null!;
    public Template itemBox = null!;
    public Label text_celarQuest = null!;
    public Label text_questTitle = null!;
    public Label text_questDescription = null!;
    public Node text_popupQuest = null!;
    public Node text_popupChapter = null!;
    public ClipPlayer animator = null!;

    public readonly List<RewadItemMono> itemboxobject = [];
    public bool isAnimationEnded;
    public QuestInformation? questInformation;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Sets only the texts and remembers the quest for the closing tap; the boxes need a separate
    /// call of SetRewardItemOnThePopup.
    /// </summary>
    public void QuestCompletePopup(QuestInformation quest)
    {
        questInformation = quest;
        text_celarQuest.Text = Text.Get("QuestClear");
        Celebrate(text_popupQuest, Text.Pick(quest.title, quest.title_eng), Text.Pick(quest.description, quest.description_eng));
    }

    public void ReceiveChapterReward(int chapter)
    {
        Celebrate(text_popupChapter, Game.explorationConfig.PlanetName(chapter - 1) + "\n" + Text.Get("Achieved100"), "");
        // SetRewardItemOnThePopup passes this string through SetRewardDetail again, so that method
        // must accept its own output.
        var reward = Game.SetRewardDetail(Game.rewardconfig.chapterReward[chapter].rewardstr);
        Game.SetIncreaseItems(reward);
        SetRewardItemOnThePopup(reward);
    }

    /// <summary>Makes a box for each item. They stay out of sight until the popup's own animation has ended.</summary>
    public void SetRewardItemOnThePopup(string data)
    {
        foreach (var entry in RewardString.Parse(Game.SetRewardDetail(data)))
        {
            var box = itemBox.Spawn(itemboxZone).Get<RewadItemMono>();
            // Name and count travel as one string, which SetName splits at the last line break.
            box.SetName(Game.NameOfGranted(entry.id) + "\n" + Game.ThreeCommaDigit(entry.quantity));
            box.SetImage(Game.ReturnIconSprite(entry.id));
            itemboxobject.Add(box);
        }
        ResetMainSceneEquipmentUI();
    }

    public void ResetMainSceneEquipmentUI() => Game.RedrawMainScreen();

    public void OnAnimationEnded() => Run(ItemBoxVisibility());

    /// <summary>A tap hurries the animation; once that is over it closes the popup and offers the next quest.</summary>
    public void OnPointerClick(Pointer pointer)
    {
        if (!isAnimationEnded)
        {
            animator.Speed *= HurryFactor;
            return;
        }
        // The quest is taken out of the field before closing, so that a chapter popup shown later
        // does not offer the same successor again.
        var finished = questInformation;
        questInformation = null;
        QuestCompletePopDown();
        if (finished is { nextQuest: not 0 })
            OfferSuccessor(finished);
    }

    /// <summary>
    /// Undoes what Celebrate and the boxes changed. Both captions are hidden because Celebrate
    /// shows one without hiding the other, and Resume pairs with its Hold on the music.
    /// </summary>
    public void QuestCompletePopDown()
    {
        isAnimationEnded = false;
        itemboxZone.DestroyChildren();
        itemboxobject.Clear();
        text_popupQuest.Hide();
        text_popupChapter.Hide();
        Game.QuestCompletePopDown();
        SoundManager.Instance.bgmPlayer.Resume();
    }

    void Celebrate(Node caption, string title, string description)
    {
        caption.Show();
        text_questTitle.Text = title;
        text_questDescription.Text = description;
        text_questDescription.Node.Shown = description != "";
        SoundManager.Instance.bgmPlayer.Hold();
        SoundManager.Instance.UISFXPlay(SfxUI.QuestReward);
    }

    Routine ItemBoxVisibility()
    {
        // Loops over a snapshot, since the list may be cleared during a pause, and changing a list
        // while it is enumerated throws.
        foreach (var box in itemboxobject.ToArray())
        {
            box.PlayAnimation();
            yield return Wait.RealSeconds(BoxPause);
        }
        isAnimationEnded = true;
        // Takes back the hurry from taps, so the next popup enters at normal speed.
        animator.Speed = 1;
    }

    static void OfferSuccessor(QuestInformation finished)
    {
        // The id must be a key of the configured quests, or the lookup throws.
        var next = QuestTracker.Instance.questConfig.quests[finished.nextQuest];
        if (next.startConversation != 0)
            DialogueManager.Instance.OpenDialogueForQuest(finished.dbindex, next, conversationswitch: true);
        else
            Game.ShowAcceptingQuestPopup(next);
    }
}

/// <summary>One item of the quest-complete popup.</summary>
public class RewadItemMono : Component
{
    public Label name = null!;
    public Label count = null!;
    public Image itemimage = null!;
    public Component animator = null!;

    /// <summary>Takes the item's name and, after a line break, its count, which shows on the picture.</summary>
    public void SetName(string passname)
    {
        // Splitting at the last break keeps breaks inside the name: "Oak\nSeed\n1,200" becomes the
        // name "Oak\nSeed" and the count "x1,200".
        var split = passname.LastIndexOf('\n');
        name.Text = split < 0 ? passname : passname[..split];
        count.Text = split < 0 ? "" : "x" + passname[(split + 1)..];
    }

    public void SetImage(Sprite? sprite) => itemimage.Sprite = sprite;

    public void PlayAnimation() => animator.Enabled = true;
}
