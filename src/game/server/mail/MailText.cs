namespace Sproutlight;

/// <summary>Reads mail as the server writes it. A line that is not a whole letter is passed over.</summary>
static class MailText
{
    const int FieldCount = 5;

    /// <param name="reply">Lines of "id/title/contents/rewards/date", separated by break tags.</param>
    public static List<GameManager.MailList> Letters(string reply) =>
    [
        .. from line in reply.Trim().Replace("<br>", "\n").Split('\n')
           let fields = line.Split('/')
           where fields.Length >= FieldCount && IsId(fields[0]) && Rewards(fields[3]) is not null
           select new GameManager.MailList(0, fields[0], fields[1], fields[2], fields[3], fields[4]),
    ];

    /// <summary>A letter's rewards, or null when any entry is not a sane count of an item: then none is good.</summary>
    public static RewardData[]? Rewards(string rewardList) =>
        RewardString.TryParseFromOutside(rewardList, out var entries) && entries.All(entry => IsItem(entry.id)) ? entries : null;

    // An error page, or text in another encoding, may have slashes enough to pass for a letter, but not a number first.
    static bool IsId(string text) => text.Length is > 0 and <= 9 && text.All(char.IsAsciiDigit);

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
