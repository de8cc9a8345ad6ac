namespace Sproutlight;

/// <summary>Scrolls a tiled picture with the camera, by whole tiles a lap, so that the street's jump never shows.</summary>
public sealed class Parallax(TownManager town, int tilesPerLap) : Component
{
    Image Picture => field ??= Node.Get<Image>();

    protected override void LateUpdate() =>
        Picture.TileOffset = new(Camera.Main.Node.Position.X / town.backgroundWidth * tilesPerLap, 0);
}

/// <summary>Trails a little behind its parent, which hides that the walk advances 50 times in 60 frames.</summary>
public sealed class SmoothFollow(TownManager town) : Component
{
    const float CatchUpRate = 14;

    float shownAt;

    protected override void OnStart() => shownAt = Node.Position.X;

    protected override void Update()
    {
        var leader = Node.Parent!.Position.X;
        var lag = MathF.IEEERemainder(shownAt - leader, town.backgroundWidth) * MathF.Exp(-CatchUpRate * Time.Delta);
        shownAt = leader + lag;
        Node.Position = Node.Position with { X = shownAt };
    }
}
