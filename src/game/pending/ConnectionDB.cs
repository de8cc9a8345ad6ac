/*
 * Takes connection calls without connecting: both routines end on their first step, and the mail
 * list's callback is not called.
 */
namespace Sproutlight;

public class ConnectionDB : Singleton<ConnectionDB>
{
    public Routine ConnectUserCo(string userid)
    {
        yield break;
    }

    public string connetip = "";

    public Routine Callaback_Get_Mail_List(Action<bool> callback)
    {
        yield break;
    }

    public void LatestUserInfo(string userid, string code) { }
}
