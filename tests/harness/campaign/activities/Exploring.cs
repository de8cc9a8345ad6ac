/*
 * Collects finished explorations before starting new ones, so that a card which has just come back
 * can be sent out again in the same visit.
 */
namespace Sproutlight.Harness;

/// <summary>Collects the explorations that are back, and spends the day's tickets on the farthest planets.</summary>
sealed class Exploring(Player player) : Activity(player)
{
    public override bool IsDue => !DoneThisVisit && Garden.img_iconExploration.Shown;

    protected override void Perform()
    {
        Player.Press(Garden.btn_exploration);
        var cards = Game.Planets.objs_btn;
        foreach (var card in cards.Where(card => card.buttonFinish.Active))
        {
            Press(card.buttonFinish);
            Game.Run(1);
            Player.StepBack();
            Note(Deed.ExplorationCollected);
        }
        // Goes from the last card to the first. The filter is lazy, so CanStart is asked again
        // after each start and sees what that start has used up.
        foreach (var card in Enumerable.Reverse(cards).Where(card => card.btnExploration.Active && card.CanStart))
        {
            Press(card.btnExploration);
            Player.Expect(card._exploration.isOnExplore, $"Exploration {card.Id} has not started.");
            Note(Deed.ExplorationStarted);
        }
    }

    void Press(Node button) => Game.Click(Player.ScrollTo(Game.Planets._TargetScrollView, () => button));
}
