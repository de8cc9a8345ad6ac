namespace Sproutlight;

/// <summary>The camera's size and place for a board.</summary>
public readonly record struct CameraParameters(float size, Vector2 position);

/// <summary>Fits the camera to the board, between the stage's panels.</summary>
public class OrientationGameCameraHandle : Component
{
    const int FullSide = 9;
    const float Span = (FullSide - 1) * BoardView.Spacing;
    const float Margin = 1.5f;
    const float SmallestSize = 3;

    /// <summary>The panels from the top down; the board must fit under the first.</summary>
    public Node[] currentPanels = [];

    /// <summary>Where the board stands, seen from the centre of the screen.</summary>
    public Vector2 offsetFieldPosition;

    public CameraParameters GetCameraParameters()
    {
        var panel = currentPanels is [var top, ..] ? top.WorldRect.Height : 0;
        var size = MathF.Max(Screen.Height * Span / Screen.Width, 2 * panel + Span) / 2 + Margin;
        return new CameraParameters(MathF.Max(size, SmallestSize), GetCenterOffset());
    }

    /// <summary>
    /// From the board's pivot to the camera. A scrolling board rests on the bottom of the free area, not in its middle.
    /// </summary>
    public Vector2 GetCenterOffset()
    {
        var board = LevelManager.THIS.field.fieldData;
        return Vector2.Up * (board.scrollLevel ? (FullSide - board.maxRows) * BoardView.Spacing / 2 : 0) - offsetFieldPosition;
    }
}
