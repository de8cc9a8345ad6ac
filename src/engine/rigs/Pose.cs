namespace Sproutlight.Engine;

/// <summary>Where a skeleton's bones stand and what its slots show at one moment.</summary>
sealed class Pose(Skeleton skeleton)
{
    static readonly float[] Rest = [0, 0, 0, 1, 1, 1, 1];

    readonly float[] values = new float[skeleton.Bones.Count * Rest.Length];
    readonly (Matrix3x2 Matrix, float Alpha)[] bones = new (Matrix3x2, float)[skeleton.Bones.Count];
    readonly string[] looks = new string[skeleton.Slots.Count];

    public void Reset()
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Rest[i % Rest.Length];
        for (var i = 0; i < looks.Length; i++)
            looks[i] = skeleton.Slots.GetAt(i).Value.RestLook;
    }

    public void Apply(RigClip clip, float time)
    {
        foreach (var (name, channel, curve) in clip.Motions)
        {
            if (skeleton.Bones.IndexOf(name) is >= 0 and var bone)
                values[bone * Rest.Length + (int)channel] = curve.At(time);
        }
        foreach (var (name, keys) in clip.Looks)
        {
            if (!skeleton.Slots.TryGetValue(name, out var slot, out var index))
                continue;
            for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
                looks[index] = slot.Looks.Contains(keys[i].Look) ? keys[i].Look : slot.RestLook;
        }
    }

    /// <summary>Pulls the bones part of the way back to another pose. Opacity does not blend, or props would flash.</summary>
    public void BlendFrom(Pose other, float progress)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var channel = (Channel)(i % Rest.Length);
            var from = channel == Channel.Turn
                ? values[i] + MathF.IEEERemainder(other.values[i] - values[i], 360)
                : other.values[i];
            if (channel != Channel.Alpha)
                values[i] = float.Lerp(from, values[i], progress);
        }
    }

    public void Draw(Painter painter, Matrix3x2 toNode, string[] worn)
    {
        Place(toNode);
        var tint = painter.Tint;
        foreach (var piece in skeleton.Pieces)
        {
            painter.Tint = tint.WithAlpha(tint.A * bones[piece.Bone].Alpha);
            if (Shows(piece.Showing, worn))
                painter.Picture(piece.Sprite, bones[piece.Bone].Matrix);
        }
    }

    /// <summary>Whether a point of the node falls within the bounds of a piece that shows and can be seen.</summary>
    public bool Covers(Vector2 local, Matrix3x2 toNode, string[] worn)
    {
        Place(toNode);
        foreach (var piece in skeleton.Pieces)
        {
            if (bones[piece.Bone].Alpha <= 0 || !Shows(piece.Showing, worn)
                || !Matrix3x2.Invert(bones[piece.Bone].Matrix, out var toPiece))
                continue;
            var point = Vector2.Transform(local, toPiece);
            if (piece.Sprite.Picture.CullRect.Contains(point.X, point.Y))
                return true;
        }
        return false;
    }

    void Place(Matrix3x2 toNode)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = skeleton.Bones.GetAt(i).Value;
            var (outer, alpha) = bone.Parent < 0 ? (toNode, 1) : bones[bone.Parent];
            bones[i] = (Motion(i, bone.Pivot) * outer, alpha * Value(i, Channel.Alpha));
        }
    }

    Matrix3x2 Motion(int bone, Vector2 pivot) =>
        Matrix3x2.CreateScale(
            new Vector2(Value(bone, Channel.ScaleX), Value(bone, Channel.ScaleY)) * Value(bone, Channel.Scale), pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(bone, Channel.Turn)), pivot)
        * Matrix3x2.CreateTranslation(Value(bone, Channel.X), Value(bone, Channel.Y));

    float Value(int bone, Channel channel) => values[bone * Rest.Length + (int)channel];

    bool Shows(Showing? showing, string[] worn) =>
        showing is null
        || ((showing.Look is null || looks[showing.Slot] == showing.Look)
            && (showing.Skins is null || showing.Skins.ContainsAny(worn))
            && Shows(showing.Outer, worn));
}
