namespace Sproutlight;

/// <summary>Stands the title character and the companion beside an interface element, or off to its side.</summary>
public class GameobjectDrawToCanvasPosition : Component
{
    public Node _UI_Obj = null!;
    public float scale = 1;

    public void SetScale(Node figure) => figure.Scale = new Vector2(scale);

    public Vector2 ReturnTavoPos(bool active) => _UI_Obj.Position + new Vector2(active ? 3 : -5, -0.2f);

    public Vector2 ReturnZizpos(bool active) => _UI_Obj.Position + new Vector2(active ? 5.5f : -2, 11);

    public void SetPositionForTavo(Node figure, bool active) => Stand(figure, ReturnTavoPos(active));

    public void SetPositionForZiz(Node figure, bool active) => Stand(figure, ReturnZizpos(active));

    void Stand(Node figure, Vector2 position)
    {
        SetScale(figure);
        figure.Position = position;
    }
}
