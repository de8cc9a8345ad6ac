/*
 * Shapes a hole around a target and lays four panels against its sides. Focus sets target, shape
 * and size in one go, and TutorialOverlay then reads _target and _c to centre the frame and keep
 * it there. While following is set, Update places the frame instead; Focus resets that flag, so it
 * has to be set afterwards.
 */
namespace Sproutlight;

/// <summary>Dims the screen around one target. Its hole lets the pointer through; its four panels do not.</summary>
public sealed class T_Focus : Component
{
    public const int Circle = 0, Square = 1, Box = 2, Pill = 3;
    public const float PixelsPerWorldUnit = 180;

    const float FollowHeight = 130, PanelReach = 7;

    public Node? _target;
    public Spotlight _center = null!;
    public Node _c = null!, _l = null!, _r = null!, _t = null!, _b = null!;
    public HoleShape[] _Sprite = [HoleShape.Round, HoleShape.Soft, HoleShape.Plump];
    public bool following;
    public Color[] _ColorType = [Theme.Dim, Color.Clear];

    public void FocusControl(Node targetObj, int shapes, float addsizeX, float addsizeY) =>
        Focus(targetObj, targetObj.Size, shapes, new(addsizeX, addsizeY));

    /// <summary>
    /// Uses a fixed scale, which FrameInWorld corrects through the extra size: at 150 real pixels
    /// to a unit, a collider one unit wide gets 180 - 30, plus the margin.
    /// </summary>
    public void FocusControlForWorldObject(Node targetObj, int shapes, float addsizeX, float addsizeY) =>
        Focus(targetObj, targetObj.Get<Collider>().Bounds.Size * PixelsPerWorldUnit, shapes, new(addsizeX, addsizeY));

    public void Set_Bg_Color(int _type) => _center.Shade = _ColorType[_type];

    public Routine Scale_Up(float current, float target, float duration)
    {
        var rate = (target - current) / duration;
        while (current < target)
        {
            current += rate * Time.Delta;
            Node.Scale = new(current);
            yield return Wait.Frame;
        }
        // Ends at exactly 1, whatever the target, since the last step can overshoot.
        Node.Scale = Vector2.One;
    }

    protected override void Update()
    {
        if (!following || !_target.Exists())
            return;
        Node.SetParent(_target.Parent);
        Node.Scale = Vector2.One;
        Node.LocalPosition = _target.LocalPosition + new Vector2(0, FollowHeight);
    }

    void Focus(Node target, Vector2 size, int shape, Vector2 extra)
    {
        (following, _target, Node.Position) = (false, target, target.Position);
        // A round or square hole takes the longer side plus both extras: 120 by 80 with extras 24
        // and 0 gives 144 each way. Box and Pill grow each side by its own extra and look one
        // place lower in _Sprite.
        if (shape is Circle or Square)
            (_center.Shape, _c.Size) = (_Sprite[shape], new(MathF.Max(size.X, size.Y) + extra.X + extra.Y));
        else if (shape is Box or Pill)
            (_center.Shape, _c.Size) = (_Sprite[shape - 1], size + extra);
        LayOutPanels();
    }

    void LayOutPanels()
    {
        var (hole, far) = (_c.Size, Screen.Size * PanelReach);
        _t.At(0, hole.Y / 2).Sized(hole.X, far.Y);
        _b.At(0, -hole.Y / 2).Sized(hole.X, far.Y);
        // The side panels also cover the corners, as those above and below are only as wide as the
        // hole.
        _l.At(-hole.X / 2, 0).Sized(far.X, 2 * far.Y);
        _r.At(hole.X / 2, 0).Sized(far.X, 2 * far.Y);
    }
}
