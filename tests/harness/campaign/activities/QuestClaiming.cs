/*
 * Goes through the daily tab and then the weekly one, claiming waiting rows before the bonuses.
 * ClaimRows is static and takes the screen and the deed, so other quest lists can be claimed the
 * same way.
 */
namespace Sproutlight.Harness;

/// <summary>Claims the daily and weekly quests that are done, and their bonuses.</summary>
sealed class QuestClaiming(Player player) : Activity(player)
{
    const int DailyTab = 1, WeeklyTab = 2;

    public override bool IsDue => Manager._DailyQuest_List.Concat(Manager._WeekQuest_List).Any(row => row.IsWaiting);

    public static void ClaimRows(Player player, QuestListScreen screen, Deed deed)
    {
        var list = screen._VerticalScrollView;
        // Searches anew after each claim; the expectation at the end of the round stops the run if
        // the row has not become claimed.
        while (screen.Rows.Find(row => row.IsWaiting) is { } waiting)
        {
            // The waiting row is data and the button belongs to a list row, so the two are matched
            // by id. The lookup gives null while no list row shows that quest.
            player.Game.Click(
                player.ScrollTo(list.View, () => list.Rows.FirstOrDefault(row => row.Row.Id == waiting.Id)?.Btn_Read));
            player.Game.ClickKey("OK");
            player.Expect(waiting.IsClaimed, $"\"{waiting.TitleEng}\" cannot be claimed.");
            player.Diary.Note(deed);
        }
    }

    protected override void Perform()
    {
        Player.Press(Garden.btn_quest);
        Claim(DailyTab, Deed.DailyQuestClaimed);
        Claim(WeeklyTab, Deed.WeeklyQuestClaimed);
    }

    void Claim(int tab, Deed deed)
    {
        Game.Click(Garden.Btn_QuestType[tab]);
        var screen = Garden.QuestScrollView_Id[tab].Get<RepeatingQuestScreen>();
        ClaimRows(Player, screen, deed);
        foreach (var bonus in screen.G_Icons.Where(bonus => bonus.claimMark.Shown))
        {
            Game.Click(bonus);
            Game.ClickKey("OK");
            Note(Deed.QuestBonusClaimed);
        }
    }
}
