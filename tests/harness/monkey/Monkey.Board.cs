namespace Sproutlight.Harness;

// What the monkey does in a stage. It seldom waits for the board to settle.
public sealed partial class Monkey
{
    static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    static bool IsAtBoard => LevelManager.Current is { GameStatus: GameState.Playing } && Input.TargetAt(Screen.Size / 2) is null;

    void PlayOnBoard() => random.Pick<Action>([MakeGoodMove, MakeGoodMove, MakeGoodMove, Swipe, Swipe, TapCell])();

    // Without these no stage would be won, and what follows a win never shaken.
    void MakeGoodMove()
    {
        Note("make a good move");
        Game.RunUntilSettled();
        var bot = new Bot(Game, random.Next());
        if (IsAtBoard && bot.Choose() is { } move)
            bot.Make(move);
    }

    void Swipe()
    {
        var from = AimAtCell("swipe");
        Game.DragAt(from, from + random.Pick(Directions) * random.Next(30, 260), random.Next(1, 5));
    }

    void TapCell()
    {
        var place = AimAtCell("tap");
        Game.ClickAt(place);
        if (random.OneIn(2))
            Game.ClickAt(place);
    }

    Vector2 AimAtCell(string gesture)
    {
        var cell = random.Pick(Scene.FindAll<Square>());
        Note($"{gesture} cell ({cell.col},{cell.row})");
        return Screen.FromWorld(cell.Node.Position);
    }
}
