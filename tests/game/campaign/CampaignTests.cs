/*
 * Plays the whole first chapter from a fixed seed, then checks what the player has met on the way.
 */
namespace Sproutlight.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_clicks_through_chapter_1_and_meets_everything_that_it_opens()
    {
        Deed[] later =
        [
            Deed.RestrictedStageCleared, Deed.ChestBought, Deed.CradleChosen, Deed.ExplorationCollected, Deed.TownVisited,
            Deed.StageReplayed, Deed.DayPlanetCleared,
        ];
        using var campaign = new Campaign(seed: 1);

        campaign.PlayThrough(chapter: 1);

        // Only the deeds in later may still be missing; one done early does not fail.
        Assert.Empty(campaign.Player.Diary.Missing.Except(later));
        Assert.True(FirstQuests.IsComplete(FirstQuests.Exploration));
    }
}
