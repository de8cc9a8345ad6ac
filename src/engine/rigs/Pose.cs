/*
 * Holds one figure's channel values and slot looks, and draws or hit-tests the pieces that they
 * place. Reset returns everything to rest, Apply writes what a clip says at a given time, and
 * BlendFrom mixes in another pose. Draw and Covers then work out the bone matrices afresh from
 * those values, so changes made before them take effect. A piece shows only if both the worn skins
 * and the current looks allow it.
 */
namespace Sproutlight.Engine;

/// <summary>Where a skeleton's bones stand and what its slots show at one moment.</summary>
sealed class Pose(Skeleton skeleton)
{
    /// <summary>
    /// The rest value of each channel, in the order of the Channel numbers. Its length is also the
    /// stride of the values array: bone 2 starts at 14.
    /// </summary>
    static readonly float[] Rest = [0, 0, 0, 1, 1, 1, 1];

    readonly float[] values = new float[skeleton.Bones.Count * Rest.Length];
    readonly (Matrix3x2 Matrix, float Alpha)[] bones = new (Matrix3x2, float)[skeleton.Bones.Count];
    readonly string[] looks = new string[skeleton.Slots.Count];

    // Clips are shared by all figures of a build and name their bones and slots, so the names are looked up once a figure.
    readonly Dictionary<RigClip, (int[] Bones, int[] Slots)> indices = [];

    // The skins change far less often than the pose: which pieces they let show is kept until another set is worn.
    readonly bool[] wearable = new bool[skeleton.Pieces.Count];
    /// <summary>
    /// Compared by reference, so a change of skins must come as a new array: altering the old one
    /// in place goes unnoticed.
    /// </summary>
    string[]? wornBefore;

    public void Reset()
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Rest[i % Rest.Length];
        for (var i = 0; i < looks.Length; i++)
            looks[i] = skeleton.Slots.GetAt(i).Value.RestLook;
    }

    /// <summary>
    /// Writes only the channels and slots that the clip names. The others keep what they had, so
    /// call Reset first if they should be at rest.
    /// </summary>
    public void Apply(RigClip clip, float time)
    {
        var (bones, slots) = Indices(clip);
        for (var i = 0; i < bones.Length; i++)
        {
            // A bone that this skeleton lacks has index -1 and is skipped, so a clip may name more
            // than the figure has.
            if (bones[i] >= 0)
                values[bones[i] * Rest.Length + (int)clip.Motions[i].Channel] = clip.Motions[i].Curve.At(time);
        }
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0)
                continue;
            var (keys, slot) = (clip.Looks[i].Keys, skeleton.Slots.GetAt(slots[i]).Value);
            // The last key at or before the time wins, which needs keys in order of time: with
            // keys at 0, 0.5 and 1, time 0.7 shows the second. Before the first key the look stays
            // as it was.
            for (var key = 0; key < keys.Length && keys[key].Time <= time; key++)
                looks[slots[i]] = slot.Looks.Contains(keys[key].Look) ? keys[key].Look : slot.RestLook;
        }
    }

    (int[] Bones, int[] Slots) Indices(RigClip clip)
    {
        if (!indices.TryGetValue(clip, out var found))
        {
            // Both arrays run parallel to the clip's own lists, so index i there is index i here.
            indices[clip] = found = ([.. clip.Motions.Select(motion => skeleton.Bones.IndexOf(motion.Bone))],
                [.. clip.Looks.Select(look => skeleton.Slots.IndexOf(look.Slot))]);
        }
        return found;
    }

    /// <summary>Pulls the bones part of the way back to another pose. Opacity does not blend, or props would flash.</summary>
    public void BlendFrom(Pose other, float progress)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var channel = (Channel)(i % Rest.Length);
            // Turns go the short way round: from 10 to 350 degrees, the remainder of -340 is 20,
            // so the blend runs from 370 to 350 and not through 180.
            var from = channel == Channel.Turn
                ? values[i] + MathF.IEEERemainder(other.values[i] - values[i], 360)
                : other.values[i];
            // Progress 0 gives the other pose and 1 leaves this one as it is.
            if (channel != Channel.Alpha)
                values[i] = float.Lerp(from, values[i], progress);
        }
    }

    public void Draw(Painter painter, Matrix3x2 toNode, string[] worn)
    {
        Place(toNode);
        Wear(worn);
        // Read once, because the loop overwrites the painter's tint: each piece must fade from the
        // original and not from the piece before.
        var tint = painter.Tint;
        for (var i = 0; i < skeleton.Pieces.Count; i++)
        {
            var piece = skeleton.Pieces[i];
            painter.Tint = tint.WithAlpha(tint.A * bones[piece.Bone].Alpha);
            if (wearable[i] && LooksShow(piece.Showing))
                painter.Picture(piece.Sprite, bones[piece.Bone].Matrix);
        }
    }

    /// <summary>Whether a point of the node falls within the bounds of a piece that shows and can be seen.</summary>
    public bool Covers(Vector2 local, Matrix3x2 toNode, string[] worn)
    {
        Place(toNode);
        Wear(worn);
        for (var i = 0; i < skeleton.Pieces.Count; i++)
        {
            var piece = skeleton.Pieces[i];
            // A bone scaled to nothing has no inverse, and its pieces cannot be hit.
            if (bones[piece.Bone].Alpha <= 0 || !wearable[i] || !LooksShow(piece.Showing)
                || !Matrix3x2.Invert(bones[piece.Bone].Matrix, out var toPiece))
                continue;
            var point = Vector2.Transform(local, toPiece);
            if (piece.Sprite.Bounds.Contains(point.X, point.Y))
                return true;
        }
        return false;
    }

    void Place(Matrix3x2 toNode)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = skeleton.Bones.GetAt(i).Value;
            // Reads the parent's result from this same pass, so parents must come before their
            // children in the skeleton. Opacity multiplies down the chain: 0.5 under 0.5 gives
            // 0.25.
            var (outer, alpha) = bone.Parent < 0 ? (toNode, 1) : bones[bone.Parent];
            bones[i] = (Motion(i, bone.Pivot) * outer, alpha * Value(i, Channel.Alpha));
        }
    }

    /// <summary>
    /// The leftmost matrix acts first: scale and turn about the pivot, then move. Scale multiplies
    /// both axes, so Scale 2 with ScaleX 0.5 gives 1 across and 2 up.
    /// </summary>
    Matrix3x2 Motion(int bone, Vector2 pivot) =>
        Matrix3x2.CreateScale(
            new Vector2(Value(bone, Channel.ScaleX), Value(bone, Channel.ScaleY)) * Value(bone, Channel.Scale), pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(bone, Channel.Turn)), pivot)
        * Matrix3x2.CreateTranslation(Value(bone, Channel.X), Value(bone, Channel.Y));

    float Value(int bone, Channel channel) => values[bone * Rest.Length + (int)channel];

    void Wear(string[] worn)
    {
        if (worn == wornBefore)
            return;
        wornBefore = worn;
        for (var i = 0; i < wearable.Length; i++)
            wearable[i] = Wears(skeleton.Pieces[i].Showing, worn);
    }

    /// <summary>
    /// Every enclosing level must agree, but at each level one matching skin is enough. A level
    /// without skins sets no condition.
    /// </summary>
    static bool Wears(Showing? showing, string[] worn) =>
        showing is null || ((showing.Skins is null || showing.Skins.ContainsAny(worn)) && Wears(showing.Outer, worn));

    /// <summary>
    /// Climbs the same levels for the looks, but is asked for each piece at every draw, since a
    /// clip can change them at any time.
    /// </summary>
    bool LooksShow(Showing? showing) =>
        showing is null || ((showing.Look is null || looks[showing.Slot] == showing.Look) && LooksShow(showing.Outer));
}
