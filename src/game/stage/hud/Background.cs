namespace Sproutlight;

/// <summary>Shows the landscape of the selected stage's chapter behind the board.</summary>
public sealed class Background : Component
{
    public Sprite?[] pictures = [];

    protected override void OnEnable()
    {
        if (LevelManager.Current is null || GameManager.Current is not { selecteStage: { } stage } game)
            return;
        if (pictures.ElementAtOrDefault(game.Get_Chater_Info(stage.id) - 1) is { } picture)
            Node.Get<Image>().Sprite = picture;
    }
}
