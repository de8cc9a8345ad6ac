namespace Sproutlight;

public class ConnectionDB : Singleton<ConnectionDB>
{
    public Routine ConnectUserCo(string userid)
    {
        yield break;
    }
}
