namespace Sproutlight.Playtest;

static class Round
{
    public static readonly string[] Scenes = ["Main"];
    public static TestSave Veteran() => TestSave.Settled().Cleared(102030).Gold(12400).Diamonds(650).AllCreatures(copies: 4)
        .Placed(4103, 1101, 2201, 5201, 6102).Planted(0, 3201, percent: 40).Planted(1, 5101, percent: 100).Planted(2, 1101, percent: 70);
    public static Action OpenLongestList(TestGame game) { game.Click(MainManager.Instance.btn_profile); return () => game.Run(3); }
    public static (string, Action)[] Stops(TestGame game) => [("Main", () => { game.LogIn(); game.Run(1); })];
}
