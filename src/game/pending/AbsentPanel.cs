namespace Sproutlight;

/// <summary>A panel that closes as soon as it is opened.</summary>
sealed class AbsentPanel(MainManager main) : Component
{
    public static Node For(MainManager main) => Node.Of(new AbsentPanel(main)).Hidden();

    protected override void OnEnable()
    {
        Node.Hide();
        main.MainButtonIn();
    }
}
