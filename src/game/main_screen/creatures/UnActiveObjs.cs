namespace Sproutlight;

/// <summary>The garden's ground as a button: a tap on it closes every care menu.</summary>
public class UnActiveObjs(RigCharMove rigCharMove)
{
    public void OnClick() => rigCharMove.OpenCloseMenu(id: 0);
}
