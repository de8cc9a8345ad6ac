namespace Sproutlight;

/// <summary>The pictures that a coloured piece uses on one level, by colour.</summary>
public record SpritePerLevel(int level, Sprite?[] Sprites);

/// <summary>The colour of a piece, and the picture that shows it.</summary>
public class IColorableComponent : Component
{
    public int color;
    public List<SpritePerLevel> Sprites = [];
    public SpriteRenderer directSpriteRenderer = null!;
    public readonly List<IColorChangable> iColorChangables = [];

    /// <summary>The set made for that level, or else the first.</summary>
    public Sprite?[] GetSprites(int level)
    {
        foreach (var set in Sprites)
        {
            if (set.level == Math.Max(level, 1))
                return set.Sprites;
        }
        return Sprites[0].Sprites;
    }

    public Sprite? GetSprite(int level, int colour) =>
        GetSprites(level).ElementAtOrDefault(colour) ?? GetSprites(level).FirstOrDefault();

    public Sprite?[] GetSpritesOrAdd(int level)
    {
        if (!Sprites.Exists(set => set.level == level))
            Sprites.Add(new SpritePerLevel(level, [.. Sprites[0].Sprites]));
        return GetSprites(level);
    }

    /// <summary>A colour without a picture is refused.</summary>
    public void SetColor(int _color)
    {
        var sprites = GetSprites(LevelManager.THIS.currentLevel);
        if (_color < 0 || _color >= sprites.Length)
            return;
        (color, directSpriteRenderer.Sprite) = (_color, sprites[_color]);
        foreach (var listener in iColorChangables)
            listener.OnColorChanged(_color);
    }

    public void RandomizeColor(Square cell) => SetColor(ColorGenerator.GenColor(cell));
}
