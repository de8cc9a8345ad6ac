using System.Globalization;

namespace Sproutlight;

/// <summary>General text, number and placement helpers beside the typing. None touches the utility's own fields.</summary>
public sealed partial class KX_TextUtility
{
    static readonly string[] ThousandsUnits =
    [
        "K", "M", "G", "T", "P", "F", "G", "H", "I", "J", "K", "L", "M", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y",
        "Z",
    ];

    static readonly string[] TextUnits = ["", .. ThousandsUnits];

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public void All_Stop_Coroutines(Node dialogue) => dialogue.Get<DialogueSystem>().StopRoutines();

    /// <summary>Stops one routine that runs on the conversation player; an empty handle does nothing.</summary>
    public void Stop_Coroutine_Method_Gamescript(DialogueSystem dialogue, RoutineHandle? routine) => routine?.Stop();

    /// <summary>Replaces each placeholder "{kind,index,format}" by its value; braces that do not pair stay as they are.</summary>
    public string StringProcess_Logic(string text)
    {
        while (text.IndexOf('{') is var open and >= 0 && text.IndexOf('}') is var close && close > open)
        {
            var body = text[(open + 1)..close];
            text = text.Replace("{" + body + "}", Convert_Text_Value(body));
        }
        return text;
    }

    public string Convert_Text_Value(string body)
    {
        var line = "Convert_Text_Value [" + body + "]";
        Log.Info(line);
        var parts = body.Split(',');
        if (parts.Length < 3 || !int.TryParse(parts[1], NumberStyles.Integer, Invariant, out _))
        {
            Log.Error(line);
            return "!!!!!ERROR[" + body + "]!!!!!";
        }
        double value = parts[0] is "0" or "1" or "2" or "3" or "4" or "5" ? parts[0][0] - '0' : 0;
        value = Math.Abs(value);
        return parts[2] switch
        {
            "0" => Math.Floor(value * 100).ToString(Invariant) + "%",
            "1" => Math.Floor(value).ToString(Invariant),
            "2" => Math.Floor(value / 100).ToString(Invariant) + "%",
            _ => "",
        };
    }

    /// <summary>Thousands with a letter, to two decimals, from a million up: 1,234,567 is "1.23M".</summary>
    public string GetDigitToAlph(ulong input, bool isUpper)
    {
        if (input < 1_000_000)
            return input.ToString(Invariant);
        var (quotient, rest, divisions) = (input, 0ul, 0);
        ulong dividend;
        do
        {
            dividend = quotient;
            (quotient, rest) = (dividend / 1000, dividend % 1000);
            divisions++;
        }
        while (dividend > 999_999);
        return string.Format(Invariant, "{0:#.##}{1}", quotient + rest / 1000f, Unit(ThousandsUnits, divisions - 1, isUpper));
    }

    public string GetDigitToAlphabetic(ulong input, bool isUpper) => GetDigitToAlphabetic(input.ToString(Invariant), isUpper);

    /// <summary>Thousands with a letter, to one decimal, from a thousand up: 1234 is "1.2K" and 999,999 "1000K".</summary>
    public string GetDigitToAlphabetic(string digits, bool isUpper)
    {
        if (digits == "0" || digits.Contains('-'))
            return "0";
        var (group, steps) = (0, 0);
        while (digits.Length >= 4)
        {
            group = int.Parse(digits[^4..], Invariant) % 1000;
            digits = digits[..^3];
            steps++;
        }
        if (steps == 0)
            return digits;
        var leading = int.Parse(digits, Invariant);
        return string.Format(Invariant, "{0:#.#}{1}", (leading * 1000 + group) / 1000f, Unit(TextUnits, steps, isUpper));
    }

    public string GetHourIntToString(int seconds) =>
        string.Format(Invariant, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    public string GetMinIntToString(int seconds) => string.Format(Invariant, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    public string GetThousandCommaText(long number) => number <= 0 ? "0" : number.ToString("#,###", Invariant);

    public bool GetIntToBool(int value) => value == 1;

    public int GetBoolToInt(bool value) => value ? 1 : 0;

    public float GetFlipX(float flipX, bool isRight) => isRight ? -MathF.Abs(flipX) : MathF.Abs(flipX);

    /// <summary>
    /// <paramref name="count"/> distinct integers drawn from min (inclusive) to max (exclusive), in draw order.
    /// </summary>
    public int[] GetRandomInt(int count, int min, int max)
    {
        var pool = Enumerable.Range(min, Math.Max(0, max - min));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, pool.Count());
        return [.. Rng.Draw(pool, count)];
    }

    public void SplitStringToList(string text, List<int> list)
    {
        list.Clear();
        foreach (var part in text.Split('-'))
        {
            if (int.TryParse(part, NumberStyles.Integer, Invariant, out var value))
                list.Add(value);
        }
    }

    public float GetAngleXZ_Rad(Vector3 a, Vector3 b) => MathF.Atan2(b.Z - a.Z, b.X - a.X);

    public float GetAngleXZ(Vector3 a, Vector3 b) => GetAngleXZ_Rad(a, b) * 57.29578f + 180;

    public void GetPosByAngleDistance(Vector3 target, float angle, float distance, out Vector3 position) =>
        position = new(target.X + MathF.Cos(angle) * distance, target.Y, target.Z + MathF.Sin(angle) * distance);

    /// <summary>Moves every picture of a tree to a sorting layer.</summary>
    public void ChangeLayersRecursively(Node node, int layer)
    {
        foreach (var graphic in node.AllInChildren<Graphic>())
            graphic.Layer = (SortingLayer)layer;
    }

    /// <summary>The bytes after the first; none for an empty array.</summary>
    public byte[] GetBody(byte[] bytes) => bytes.Length == 0 ? [] : bytes[1..];

    /// <summary>Random capitals and digits, then the milliseconds of the clock.</summary>
    public string GetSessionStr(int size)
    {
        if (size <= 0)
            return "";
        var letters = new char[size];
        for (var i = 0; i < size; i++)
        {
            var (coin, pick) = (Rng.Value, Rng.Value);
            letters[i] = SessionLetter(coin, pick);
        }
        return new string(letters) + Clock.Now.Millisecond.ToString(Invariant);
    }

    /// <summary>A capital when the coin says so, else a digit; draws run from 0 to 1, and 1 gives the last of either.</summary>
    public static char SessionLetter(float coin, float pick) =>
        (int)(2 * coin) != 0 ? Capital(pick) : (char)('0' + Math.Min((int)(10 * pick), 9));

    public static char Capital(float pick) => (char)('A' + Math.Min((int)(26 * pick), 25));

    public string GetSessionForLog(int size, string prefix)
    {
        if (size < 1)
            return "";
        var letters = new char[size];
        for (var i = 0; i < size; i++)
            letters[i] = Capital(Rng.Value);
        return prefix + new string(letters) + UnixTimeNow().ToString(Invariant);
    }

    public long UnixTimeNow() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    static string Unit(string[] units, int index, bool isUpper) => isUpper ? units[index] : units[index].ToLowerInvariant();
}
