namespace Sproutlight;

/// <summary>One end of a teleport. It flares as a piece passes.</summary>
public class TeleportDirector : Component
{
    public SpriteRenderer picture = null!;
    public ClipPlayer director = null!;

    /// <summary>The entrance's picture, then the exit's.</summary>
    public Sprite?[] sprites = [];

    public void SetTeleport(bool start) => picture.Sprite = sprites[start ? 0 : 1];

    /// <summary>Covers the cell while a piece passes.</summary>
    public Node mask = null!;

    public void StartTeleport() => director.Play(TeleportView.Flare);

    public void EnableMask(bool on) => mask.Shown = on;
}

/// <summary>A teleport's ring on a cell's edge. The two ends of one teleport share a colour.</summary>
static class TeleportView
{
    public const string Flare = "flare";

    const float FlareSeconds = 0.25f;

    static readonly Color[] pairColours =
        [Theme.Mint.Main, Theme.Pink.Main, Theme.Yellow.Main, Theme.Green.Main, Theme.Blue.Main, Theme.Red.Light];

    public static Node Build(int pair)
    {
        var portal = new TeleportDirector();
        portal.sprites = [Assets.Sprite("Board/Cells/portal_in"), Assets.Sprite("Board/Cells/portal_out")];
        portal.picture = new SpriteRenderer { Order = BoardOrder.Marker, Color = pairColours[pair % pairColours.Length] };
        var ring = Node.Of(portal.picture);
        void Swell(float time) => ring.Scale = Vector2.One + new Vector2(0.12f, 0.5f) * MathF.Sin(time / FlareSeconds * MathF.PI);
        portal.director = new ClipPlayer(new Clip(Flare, FlareSeconds, Swell));
        portal.mask = Node.Of(new SpriteRenderer(Assets.Sprite("Board/Cells/portal_out"))
        {
            Order = BoardOrder.Marker, Color = Theme.Ink.WithAlpha(0.6f),
        }, "Mask").Hidden();
        return new Node("Teleport").With(ring, portal.mask).With(portal.director).With(portal);
    }
}
