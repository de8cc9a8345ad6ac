namespace Sproutlight;

// The requests that bring a player record. It is replaced in memory only, and only by a reply that was read whole.
public sealed partial class ConnectionDB
{
    const string UnknownUser = "0";
    const string NoRecord = "the reply holds no player record";
    const int RecordLine = 5;

    static LocalLoadSave Save => LocalLoadSave.Instance;

    public void ConnectUser(string accountid) => Run(ConnectUserCo(accountid));

    public Routine ConnectUserCo(string userid)
    {
        if (userid == "Guest")
            yield break;
        var call = Http.Get(OnGameServer("/connectuser/" + userid));
        yield return call;
        if (Reply(call, TokenFailure) is { } reply && !TryConnect(userid, reply))
            Log.Info(TokenFailure + NoRecord);
    }

    public void LatestUserInfo(string userid, string identificationcode) => Run(LatestUserInfoCo(userid, identificationcode));

    public Routine LatestUserInfoCo(string userid, string identificationcode)
    {
        var call = Http.Get(OnGameServer($"/latestuserinfo/{userid}|{identificationcode}"));
        yield return call;
        if (Reply(call, TokenFailure) is { } reply and not UnknownUser && !TryTakeRecord(reply))
            Log.Info(TokenFailure + NoRecord);
    }

    bool TryConnect(string userid, string reply)
    {
        // The record has bars of its own.
        if (reply.Split('|', 2) is not [var token, var payload])
            return false;

        if (payload == UnknownUser)
        {
            Save.UserData_Base_Setting(userid);
            Save.UserData_Init(userid);
        }
        else if (!TryTakeRecord(payload.Split('\n').ElementAtOrDefault(RecordLine)))
        {
            return false;
        }
        csrf_token = token;
        return true;
    }

    static bool TryTakeRecord(string? json)
    {
        // Any JSON object, an error message too, reads as a blank record; a real one has its stages.
        if (LocalLoadSave.Parse(json) is not { accomplish_stage_info.Count: > 0 } record)
            return false;
        Save._U = record;
        return true;
    }
}
