namespace Sproutlight;

// The mailbox's requests. Each calls back whether it went through.
public sealed partial class ConnectionDB
{
    /// <summary>Whether the last fetch of the mail list had an answer, so that an empty mailbox can say which it is.</summary>
    public bool MailFetched { get; private set; } = true;

    /// <summary>Whether the latest fetch of the mail list still waits for its answer.</summary>
    public bool MailUnderWay => mailFetch?.keepWaiting == true;

    HttpCall? mailFetch;

    public Routine Callaback_Get_Mail_List(Action<bool> callback)
    {
        var call = mailFetch = Http.Get(OnGameServer("/user_info/" + mailUserid));
        yield return call;
        var reply = Reply(call);
        MailFetched = reply is not null && call.Answer.Status < 400;
        var rebuilt = TryRebuildMail(reply?.Replace("\n", ""));
        if (rebuilt)
            Log.Info("서버에 콜백으로 다녀왔어요! - Callaback_Get_Mail_List");
        callback(rebuilt);
    }

    public Routine Callback_Mail_Del(int id, Action<bool> callback) =>
        Submit(OnGameServer("/delete"), callback, Token, User, ("id", Invariant.Text(id)));

    public Routine Callback_Mail_AllDel(Action<bool> callback) =>
        Submit(OnGameServer("/all_delete"), callback, Token, ("userid", mailUserid));

    /// <summary>Posts a form whose reply is not read.</summary>
    static Routine Submit(string address, Action<bool> callback, params (string, string)[] form)
    {
        var call = Http.Post(address, form);
        yield return call;
        callback(Reply(call) is not null);
    }

    /// <summary>A reply without one good line leaves the list as it was.</summary>
    static bool TryRebuildMail(string? reply)
    {
        if (reply is null || MailText.Letters(reply) is not { Count: > 0 } letters)
            return false;
        Game._Mail_List = letters;
        return true;
    }
}
