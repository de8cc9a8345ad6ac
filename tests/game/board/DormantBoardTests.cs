/*
 * Covers board code that ordinary moves hardly show: deep copies, nested pictures, package order
 * and the destroy pipeline. Each test opens a sketched board through Boards, changes or reads
 * pieces directly, and runs the game until a wait ends or a score is reached.
 */
namespace Sproutlight.Tests;

public class DormantBoardTests
{
    [Fact]
    public void A_copy_of_the_board_keeps_its_pieces_while_play_goes_on()
    {
        // The striped piece lands at (3, 3), the default corner of a sketch, where the double tap
        // then uses it up on the live board only.
        using var game = Boards.Open("-");
        var copy = game.Board.DeepCopy();
        game.DoubleTap((3, 3));
        game.RunUntilSettled();
        Assert.Equal(ItemsTypes.HORIZONTAL_STRIPED, copy.GetSquare(3, 3)!.Item!.currentType);
        game.AssertSound();
    }

    [Fact]
    public void A_nested_picture_follows_the_colour_of_its_piece()
    {
        using var game = Boards.Open();
        var picture = new SpriteRenderer();
        game.Piece(0, 0)!.Node.Adopt(Node.Of(picture).With(new NestedColor()));
        game.Paint((0, 0), "D");
        Assert.Same(PieceArt.Plain((int)Property.dark), picture.Sprite);
    }

    [Fact]
    public void Only_startable_packages_are_long_destructions_and_the_wait_for_them_ends()
    {
        using var game = Boards.Open("* . * . *");
        ItemPackage[] packages = [.. game.Board.GetAllExtaItems().Cast<ItemPackage>()];
        Assert.False(game.Board.DestroyingItemsExist());
        (packages[0].canBeStarted, packages[0].priority, packages[2].canBeStarted) = (true, 1, true);
        // The middle package is left out because it cannot be started; package 2, with its
        // priority untouched, comes before package 0 with priority 1.
        Assert.Equal([packages[2], packages[0]], FieldBoard.GetDestroyingItems());

        var wait = new WaitWhileAnimations();
        game.RunUntil(() => !wait.keepWaiting, timeout: 1);
    }

    [Fact]
    public void The_pipeline_destroys_a_bunch_one_piece_at_a_time()
    {
        using var game = Boards.Open();
        var wait = new WaitWhileDestroyPipeline(
            [game.Piece(0, 0)!, game.Piece(4, 0)!], new Delays { afterevery = Wait.Seconds(0.1f) });
        game.RunUntil(() => game.Score > 0);
        // A piece is worth 10. Stopping at the first score and finding 10, not 20, shows that the
        // second piece still waits out the 0.1 seconds.
        Assert.Equal(10, game.Score);
        game.RunUntil(() => !wait.keepWaiting, timeout: 1);
        Assert.Equal(20, game.Score);
    }
}
