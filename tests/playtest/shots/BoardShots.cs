/*
 * Photographs two boards written out as level text, one crowded with blocks and pieces, the other
 * with directions, teleports, spawners and separators. Boards starts a fresh game for each text
 * and takes one picture before any move is made.
 */
namespace Sproutlight.Playtest;

static class BoardShots
{
    /// <summary>
    /// Nine columns by nine rows in both grids, and a cell under "item" belongs to the cell in the
    /// same place under "blocks". The specials in the second row thus lie on plain cells, while the
    /// lone "-" in the fourth row shares its cell with "c".
    /// </summary>
    const string Everything = """
        goal BigBlock
        goal SugarSquare
        goal Apple
        colorProb 20 20 20 20 20 20 20
        bombTimer 12
        blocks
        _  .  .  .   .   .  .  .  _
        .  .  .  .   .   .  .  .  .
        .  .  a  a2  ac  ai .  .  .
        g  g2 h  h   c   k  i  i2 i3
        x  x2 x3 s   s2  C  C2 C3 #
        b  b  .  M   .   _  .  .  .
        .  .  .  .   .   .  Ig Qg Qx
        Bg B  .  Og  .   .  I  Q  Qg
        B  Bx .  Hg  H   .  .  .  _
        item
        .  .  .  .  .  .  .  .  .
        -  |  *  b  @  Ft 1  2  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  -  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        """;

    /// <summary>
    /// Eight columns by nine rows in every grid. The digits under "spawners" name the "spawner"
    /// lines above: 1 and 2 stand in the top row, and 3 stands where the rightward belt begins.
    /// </summary>
    const string Paths = """
        goal Ingredients 2
        spawner 1 SpawnersType=PACKAGE SpawnPersentage=20
        spawner 2 SpawnersType=Ingredient IngredentSpawner_01=1,2
        spawner 3 SpawnersType=MARMALADE SpawnersType_2=MULTICOLOR checkCount=4 rotationType=Left
        direction
        v v v _ v v ^ ^
        v v v _ v v ^ ^
        v v v _ v v ^ ^
        _ _ _ _ v v ^ ^
        v v v _ v v ^ ^
        v v v _ v v ^ ^
        _ _ _ _ _ _ _ _
        _ > > > > > > >
        _ > > > > > > >
        teleport
        . . . . . . . .
        . . . . . . . .
        A B C . . . . .
        . . . . . . . .
        a b c . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        spawners
        . 1 . . 2 . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . 3 . . . . . .
        . . . . . . . .
        separatorIndexes
        . . . . .  . . .
        R . . . .  . . .
        . . . . RB . . .
        . . . . .  . . .
        . . . . .  . . .
        . . . . .  . . .
        . . . . .  . . .
        . . . . .  . . .
        . . . . .  . . .
        """;

    [Tour]
    static void Boards(Studio studio)
    {
        foreach (var (name, level) in new[] { ("board-pieces-and-blocks", Everything), ("board-paths", Paths) })
        {
            // Disposed at the end of each pass, before the next board starts.
            using var game = TestGame.OnBoard(25, level, setup: studio.Setup);
            studio.Shoot(game, name, width: 900);
        }
    }
}
