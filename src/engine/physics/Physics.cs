namespace Sproutlight.Engine;

/// <summary>A box in its node's space that point and line queries can find.</summary>
public sealed class Collider(string layer, Vector2 size) : Component
{
    public string Layer { get; set; } = layer;
    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; }

    /// <summary>The box in the world, for a node that is not turned.</summary>
    public Rect Bounds => Rect.Between(Node.ToWorld(Box.Min), Node.ToWorld(Box.Max));

    internal Rect Box => Rect.Around(Offset, Size);

    protected override void OnEnable() => World.Current.Colliders.Add(this);

    protected override void OnDisable() => World.Current.Colliders.Remove(this);

    /// <summary>The fraction of the way at which a segment enters the box: 0 from inside, null for a miss.</summary>
    internal float? Entry(Vector2 from, Vector2 to)
    {
        if (!Matrix3x2.Invert(Node.Matrix, out var toLocal))
            return null;
        var (start, way, box) = (Vector2.Transform(from, toLocal), Vector2.TransformNormal(to - from, toLocal), Box);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (box.Min[axis] - start[axis], box.Max[axis] - start[axis]);
            if (way[axis] == 0)
            {
                if (low > 0 || high <= 0)
                    return null;
                continue;
            }
            enter = MathF.Max(enter, MathF.Min(low / way[axis], high / way[axis]));
            leave = MathF.Min(leave, MathF.Max(low / way[axis], high / way[axis]));
        }
        return enter <= leave ? enter : null;
    }
}

public readonly record struct Hit(Collider Collider, float Distance);

/// <summary>Queries over the colliders of a named layer, at this frame's positions.</summary>
public static class Physics
{
    /// <summary>The collider under a world point; of several, the one whose centre is nearest.</summary>
    public static Collider? At(Vector2 point, string layer)
    {
        var (best, nearest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in World.Current.Colliders)
        {
            if (collider.Layer != layer || !collider.Box.Contains(collider.Node.ToLocal(point)))
                continue;
            if (Vector2.DistanceSquared(collider.Bounds.Centre, point) is var distance && distance < nearest)
                (best, nearest) = (collider, distance);
        }
        return best;
    }

    /// <summary>The colliders that a segment touches, nearest first. Pass <paramref name="hits"/> to reuse a list.</summary>
    public static List<Hit> Line(Vector2 from, Vector2 to, string layer, List<Hit>? hits = null)
    {
        (hits ??= []).Clear();
        foreach (var collider in World.Current.Colliders)
        {
            if (collider.Layer != layer || collider.Entry(from, to) is not { } entry)
                continue;
            var hit = new Hit(collider, entry * Vector2.Distance(from, to));
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
        return hits;
    }
}

/// <summary>Moves its node at the fixed step. Nothing collides.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    protected override void FixedUpdate()
    {
        Velocity += Gravity * Time.Delta;
        Node.Position += Velocity * Time.Delta;
        Node.Rotation += Spin * Time.Delta;
    }
}
