namespace Sproutlight;

/// <summary>Reads mail as the server writes it, passing over whatever makes no sense.</summary>
static class MailText
{
    const int FieldCount = 5;

    /// <param name="reply">Lines of "id/title/contents/rewards/date", separated by break tags.</param>
    public static List<GameManager.MailList> Letters(string reply) =>
    [
        .. from line in reply.Trim().Replace("<br>", "\n").Split('\n')
           let fields = line.Split('/')
           where fields.Length >= FieldCount && !IsMarkup(fields[0])
           select new GameManager.MailList(0, fields[0], fields[1], fields[2], fields[3], fields[4]),
    ];

    /// <summary>The entries of a letter's reward list that name an item.</summary>
    public static IEnumerable<RewardData> Rewards(string rewardList)
    {
        foreach (var entry in rewardList.Split('|'))
        {
            if (entry.Split(',') is [var item, var amount, ..]
                && Invariant.TryInt(item, out var id) && Invariant.TryInt(amount, out var count) && IsItem(id))
                yield return new RewardData(id, count);
        }
    }

    // The closing tags of an error page give it slashes enough to pass for a letter.
    static bool IsMarkup(string id) => id.Contains('<');

    static bool IsItem(int id)
    {
        var game = GameManager.Instance;
        var items = game.itemconfig;
        return items.gameitem.ContainsKey(id) || items.currencyitem.ContainsKey(id) || items.seedItem.ContainsKey(id)
            || items.equipmentItem.ContainsKey(id) || items.cradles.Any(cradle => cradle.id == id)
            || game.rewardconfig.gachaData.ContainsKey(id)
            || game.creatureDic.ContainsKey(id - ItemId.FragmentBase) || game.creatureDic.ContainsKey(id - ItemId.CreatureBase);
    }
}
