namespace Sproutlight;

/// <summary>Something on a piece that follows the piece's colour.</summary>
public interface IColorChangable
{
    void OnColorChanged(int color);
}

/// <summary>A second picture on a piece that changes colour with it.</summary>
public class NestedColor : Component, IColorChangable
{
    public Sprite?[] Sprites = [];

    public void OnColorChanged(int color) => Node.Get<SpriteRenderer>().Sprite = Sprites[color];

    protected override void OnCreate()
    {
        var colours = Node.FindInParents<IColorableComponent>()!;
        Sprites = colours.GetSprites(LevelManager.THIS.currentLevel);
        colours.iColorChangables.Add(this);
    }
}
