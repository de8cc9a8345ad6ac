namespace Sproutlight;

/// <summary>A picture that swells while it fades and shrinks while it comes back.</summary>
public class Windmil : Component
{
    const int FadePerFrame = 5;

    /// <summary>The change of scale in one frame.</summary>
    public float _Scale;
    /// <summary>The frames of each half.</summary>
    public int _MCount;
    public byte _ColorT = byte.MaxValue;
    int frames;
    int direction = 1;

    protected override void Update()
    {
        if (frames >= _MCount)
        {
            (frames, direction) = (0, -direction);
            return;
        }
        frames++;
        Node.Scale += new Vector2(_Scale * direction);
        _ColorT = unchecked((byte)(_ColorT - FadePerFrame * direction));
        Node.Get<Graphic>().Color = Color.White.WithAlpha(_ColorT / 255f);
    }
}

/// <summary>Scrolls a tiled picture diagonally.</summary>
public class UVMover : Component
{
    public float speed = 1;

    protected override void Update() => Node.Get<Image>().TileOffset += new Vector2(Time.Delta * speed);
}
