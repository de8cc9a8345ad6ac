/*
 * Keeps the game's state, which starts at 0, neither Playing nor Win.
 */
namespace Sproutlight;

public enum GameState { Playing = 5, Win = 10 }

public class LevelManager : Singleton<LevelManager>
{
    public GameState GameStatus;
}
