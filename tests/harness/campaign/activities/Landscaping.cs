/*
 * Opens the profile's cradle tab and chooses the held cradle with the highest index, whenever the
 * record has another one selected.
 */
namespace Sproutlight.Harness;

/// <summary>Moves the garden to each new cradle.</summary>
sealed class Landscaping(Player player) : Activity(player)
{
    public override bool IsDue => Newest != Game.Record.selected_cledle;

    /// <summary>
    /// Counts of 1, 0, 2, 0 give index 2; with none held it is -1.
    /// </summary>
    int Newest => Array.FindLastIndex(Game.Record.acquiredyoram, held => held > 0);

    protected override void Perform()
    {
        var closet = Garden.itemmanager;
        Dressing.OpenProfile(Player);
        Player.Press(closet.btn_yoram);
        Game.Click(Player.ScrollTo(closet.spot_cradle.FindInParents<ScrollView>()!, () => closet.yorammono[Newest]));
        Player.Expect(!IsDue, $"Cradle {Newest} cannot be chosen.");
        Note(Deed.CradleChosen);
    }
}
