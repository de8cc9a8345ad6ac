namespace Sproutlight;

/// <summary>Where the servers are. With no address every request fails at once, and play needs none.</summary>
public sealed class ServerConfig
{
    /// <summary>The game server and the management server: a host, and a port if any, without a scheme.</summary>
    public string connetip = "", managerip = "";
    /// <summary>The account whose mail and coupons all players share.</summary>
    public string mailUserid = "";
}

/// <summary>
/// The game's one network client. Each request is a routine that lives as long as the component that runs it.
/// Only a missing answer is a failure: any answer, whatever its status, is a reply.
/// </summary>
public sealed partial class ConnectionDB : Singleton<ConnectionDB>
{
    public const string NetworkError = "Network error";
    const string Offline = "NetWork Error!";
    const string TokenFailure = "토큰 에러 ";

    public string connetip, managerip, mailUserid;
    /// <summary>Issued by the game server and sent with its forms. It is never logged or saved.</summary>
    public string csrf_token = "";
    public string userid = "", identificationCode = "";

    public ConnectionDB()
    {
        var settings = Config.Load<ServerConfig>();
        (connetip, managerip, mailUserid) = (settings.connetip, settings.managerip, settings.mailUserid);
    }

    static GameManager Game => GameManager.Instance;
    (string, string) Token => ("_token", csrf_token);
    (string, string) User => ("userid", userid);

    protected override void OnCreate() => ClaimForRun();

    protected override void OnStart() => Run(AttemptToLoginCo());

    public void AttemptToLogin() => RunIfReachable(AttemptToLoginCo());

    public Routine AttemptToLoginCo()
    {
        if (csrf_token != "")
            yield break;
        var call = Http.Get(OnGameServer("/leaderboard/token"));
        yield return call;
        csrf_token = Reply(call, TokenFailure) ?? csrf_token;
    }

    /// <summary>False, after telling the player, when the reply is the server's refusal.</summary>
    public bool CheckErrorCode(string data)
    {
        if (data != "Error401")
            return true;
        Game.ErrorMessagePopUp("Error Code : 401");
        return false;
    }

    public bool CheckConnection(string data) => data == "1";

    public bool Network_Connect_Check()
    {
        if (Http.IsReachable)
            return true;
        Log.Info("네트워크 상태를 체크 해주세요.");
        return false;
    }

    /// <summary>Calls back the server's whole reply for a good code, "F" for a refused one and "E" for no reply.</summary>
    public Routine CheckCoupon(string user_id, string coupon_number, Action<string> callback)
    {
        var call = Http.Post(OnGameServer("/CheckCoupon"), ("userid", user_id), ("coupon", coupon_number), Token);
        yield return call;
        callback(Reply(call) switch
        {
            null or "" => "E",
            var body when body.Split('_')[0] == "S" => body,
            _ => "F",
        });
    }

    /// <returns>Null, with a line in the log, when no answer came.</returns>
    static string? Reply(HttpCall call, string failure = "Error")
    {
        if (call.Answer.ConnectionError is not { } error)
            return call.Answer.Text;
        Log.Info(failure + error);
        return null;
    }

    // Without a host, what follows the scheme would be taken for one.
    static string Address(string host, string path) => host == "" ? "" : $"http://{host}{path}";

    string OnGameServer(string path) => Address(connetip, path);

    string OnManager(string path) => Address(managerip, path);

    void RunIfReachable(Routine request)
    {
        if (Network_Connect_Check())
            Run(request);
        else
            Game.ErrorMessagePopUp(Offline);
    }
}
