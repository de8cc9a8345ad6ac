/*
 * Sends requests for the player record, the clock, in-stage items, stamina and mail, and applies
 * the answers to the game in memory. Each routine yields its call until the answer is in, then
 * reads it through CheckedReply, which tells the player about a failure, or through Reply, which
 * only logs one. The forms carry the token that AttemptToLoginCo fetched, so that login comes
 * first. The void methods merely start the routine of the same task.
 */
using System.Globalization;

namespace Sproutlight;

// Requests that the servers understand and no screen makes at present.
public sealed partial class ConnectionDB
{
    /// <summary>
    /// The act argument runs from 0 to 2, one for each kind, and a successful fetch adds ten of
    /// that kind.
    /// </summary>
    const int IngameItemKinds = 3, IngameItemBatch = 10;

    /// <summary>The server has taken an in-stage item, so whoever shows their counts should draw them again.</summary>
    public static readonly WorldEvent OnIngameItemUsed = new();

    (string, string) Identification => ("identification", identificationCode);

    public void DownData() => Run(DownDataCo());

    /// <summary>
    /// The record in memory is replaced only when the reply parses and holds stages. CheckedReply
    /// has already reported a missing or refused answer, so only an unusable record is reported
    /// here.
    /// </summary>
    public Routine DownDataCo()
    {
        var call = Http.Post(OnGameServer("/downloaddata"), Token, User);
        yield return call;
        if (CheckedReply(call, failure: "") is { } reply && !TryTakeRecord(reply))
            FailAloud(NoRecord);
    }

    public Routine SaveDataCo()
    {
        // Runs before the form is built, so the JSON sent is Save._U as the local save leaves it.
        Save.UserData_Save();
        var call = Http.Post(OnGameServer("/savedata"), Token, ("userid", Game.user_id!), ("data", Json.Write(Save._U)));
        yield return call;
        if (call.Answer.ConnectionError is { } error)
            FailAloud(error);
    }

    public void ReturnTime() => RunIfReachable(ReturnTimeCo());

    public Routine ReturnTimeCo()
    {
        var call = Http.Post(OnGameServer("/returntimestamp"), User, Token);
        yield return call;
        if (CheckedReply(call, "Faild Load Time ") is not { } reply)
            yield break;

        // Expects "date|number", with anything after a second bar ignored. The clock is set from
        // the date alone; the number only has to parse, as a check that the reply has the right
        // shape.
        if (reply.Split('|') is [var date, var stamp, ..] && TryDate(date, out var now) && long.TryParse(stamp, out _))
            Game.SetClock(UnixTime.AsUtc(now));
        else
            Game.ErrorMessagePopUp(Offline);
    }

    public void RealTime_kor() => Run(TimeCo());

    /// <summary>
    /// The time in the reply is not used. The request only shows the player a refusal, through
    /// CheckErrorCode.
    /// </summary>
    public Routine TimeCo()
    {
        var call = Http.Get(OnGameServer("/realtime"));
        yield return call;
        if (Reply(call, failure: "") is { } reply)
            CheckErrorCode(reply);
    }

    /// <summary>Calls back the issued id, null when there is none, and "E" for no reply.</summary>
    public Routine Issue_UID_Co(Action<string?> callback)
    {
        var call = Http.Get(OnGameServer("/Issue_UID"));
        yield return call;
        callback(Reply(call) switch { null => "E", "0" => null, var id => id });
    }

    public Routine GetIngameItemCo(int act, LevelManager? manager)
    {
        var call = Http.Post(OnGameServer("/getingameitem"), Token, User, Identification, ("act", Invariant.Text(act)));
        yield return call;
        if (CheckedReply(call, "Faild Get Item ") is null)
            yield break;
        // The count changes before the manager redraws, or it would show the old one. Without a
        // manager the count still changes.
        ChangeIngameItem(act, IngameItemBatch);
        manager?.SetIngameItemQuantityUpdate();
    }

    /// <summary>
    /// The server is told item, while act picks the count lowered here, so the caller must pass two
    /// values that mean the same item.
    /// </summary>
    public Routine UseIngameItemCo(int item, int act, BoardLegacy.PuzzleManager? manager)
    {
        var call = Http.Post(OnGameServer("/useingameitem"), Token, User, Identification, ("num", Invariant.Text(item)));
        yield return call;
        if (CheckedReply(call, "Faild Use Ingame Item ") is null)
            yield break;
        ChangeIngameItem(act, -1);
        manager?.SetIngameItemQuantityUpdate();
        OnIngameItemUsed.Raise();
    }

    public Routine UseSteminaCo()
    {
        const string Failure = "Faild Use Stemina";
        var call = Http.Post(OnGameServer("/usestemina"), Token, User, Identification);
        yield return call;
        // A reply of "false" leaves the stamina as it is, without a message.
        if (CheckedReply(call, Failure) is not { } reply || reply == "false")
            yield break;

        // A reply like ["5","date"] loses its quotes and splits into an empty part, 5, date and an
        // empty part, hence the skipped first element. The points and the time are set together or
        // not at all, and points outside 0 to MaxStamina are rejected.
        if (reply.Replace("\"", "").Split(',', '[', ']') is [_, var count, var date, ..]
            && Invariant.TryInt(count, out var points) && points is >= 0 and <= GameManager.MaxStamina
            && TryDate(date, out var lastUse))
            (Game.stemina, Game.last_use_stemina) = (points, UnixTime.AsUtc(lastUse));
        else
            FailAloud(Failure);
    }

    public void Cor_Get_Mail_List() => Run(Get_Mail_List());

    public Routine Get_Mail_List()
    {
        var call = Http.Post(OnManager("/manager/mail/mail/user_info.php"), ("user_id", mailUserid));
        yield return call;
        TryRebuildMail(Reply(call));
    }

    /// <summary>
    /// Calls back false both when no answer came and when the reply had no good letter; the old
    /// list stays in either case.
    /// </summary>
    public Routine Callback_Mail_List(Action<bool> callback)
    {
        var call = Http.Post(OnManager("/manager/del_list.php"), User);
        yield return call;
        callback(TryRebuildMail(Reply(call)));
    }

    public Routine Callback_Mail_Delete(Action<bool> callback) => Submit(OnManager("/manager/del_ok.php"), callback, User);

    public void Cor_Check_NoticeMail_List() => Run(Check_NoticeMail_List());

    public Routine Check_NoticeMail_List() =>
        Submit(OnManager("/manager/Notice/Notice/NoticeGetCheck.php"), _ => { }, ("user_id", mailUserid));

    /// <summary>The one request for which an error status is a failure too.</summary>
    public Routine start_co_api_net_check(Action<bool> done)
    {
        var call = Http.Get(OnManager("//echo.php"));
        yield return call;
        var passed = call.Answer is { ConnectionError: null, Status: < 400 };
        done(passed);
        Log.Info(passed ? "체크 성공 ---- " + call.Answer.Text : "체크 실패");
    }

    /// <summary>
    /// The invariant culture keeps the player's regional settings from changing how a server date
    /// is read.
    /// </summary>
    static bool TryDate(string text, out DateTime date) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out date);

    /// <summary>
    /// The reason goes to the log only; the player sees the same general message for every cause.
    /// </summary>
    static void FailAloud(string reason)
    {
        Log.Info(reason);
        Game.ErrorMessagePopUp(NetworkError);
    }

    /// <summary>Changes the count in memory alone; the player record is not touched.</summary>
    static void ChangeIngameItem(int act, int change)
    {
        if (act is < 0 or >= IngameItemKinds)
            return;
        var id = ItemId.FirstStageItem + act;
        // Adds an entry with a count of zero when the player has none, so the lookup below finds
        // one. An existing entry keeps its count.
        Game.consumptioniteminventory.TryAdd(id, Game.itemconfig.gameitem[id].CopyWith(0));
        var item = Game.consumptioniteminventory[id];
        item.quantity = Balance.Add(item.quantity, change);
    }

    /// <returns>Null, after telling the player, when no answer came or the server refused.</returns>
    string? CheckedReply(HttpCall call, string failure)
    {
        // CheckErrorCode opens its own popup on a refusal, so a caller that gets null should just
        // stop.
        if (call.Answer.ConnectionError is not { } error)
            return CheckErrorCode(call.Answer.Text) ? call.Answer.Text : null;
        FailAloud(failure + error);
        return null;
    }
}
