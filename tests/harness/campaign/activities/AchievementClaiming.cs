/*
 * Claims waiting achievements by opening the profile, then the achievement list, and leaving the
 * rows to QuestClaiming.ClaimRows; it is due while any row waits.
 */
namespace Sproutlight.Harness;

/// <summary>Claims the achievements that are earned.</summary>
sealed class AchievementClaiming(Player player) : Activity(player)
{
    public override bool IsDue => Manager._Achievements_List.Exists(row => row.IsWaiting);

    protected override void Perform()
    {
        Dressing.OpenProfile(Player);
        Player.Press(Garden.itemmanager.btn_achievement);
        QuestClaiming.ClaimRows(Player, Garden._UI_Achievement, Deed.AchievementClaimed);
    }
}
