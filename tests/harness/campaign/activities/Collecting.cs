namespace Sproutlight.Harness;

/// <summary>Empties the basket of what the garden's creatures have gathered.</summary>
sealed class Collecting(Player player) : Activity(player)
{
    public override bool IsDue => !DoneThisVisit && Manager.creatureTimeChecker.getRewardAble;

    protected override void Perform()
    {
        var before = Manager.ReturnGold();
        Player.Press(Garden.obj_idleRewaard);
        Player.Expect(Manager.ReturnGold() > before, "The basket was marked, but empty.");
        Note(Deed.BasketCollected);
    }
}
