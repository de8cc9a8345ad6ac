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
    const float MostOfTheScreen = 0.4f;

    /// <summary>The panels from the top down; the board must fit under the first.</summary>
    public Node[] currentPanels = [];

    /// <summary>Where the board stands, seen from the centre of the screen.</summary>
    public Vector2 offsetFieldPosition;

    /// <summary>The size at which all nine columns fit across the screen and the board fits under the top panel.</summary>
    public CameraParameters GetCameraParameters()
    {
        var across = Screen.Height * Span / Screen.Width / 2 + Margin;
        return new CameraParameters(MathF.Max(MathF.Max(across, UnderTopPanel()), SmallestSize), GetCenterOffset());
    }

    // The panel is part of the screen, so its height in world units grows with the camera's size, (2h + span) / 2 + margin
    // with h = share x 2 x size. Solving for both at once keeps the fit from creeping at every change of state.
    float UnderTopPanel()
    {
        if (currentPanels is not [var top, ..])
            return 0;
        var share = MathF.Min(top.WorldRect.Height / Screen.Pixel / Screen.Height, MostOfTheScreen);
        return (Span / 2 + Margin) / (1 - 2 * share);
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
