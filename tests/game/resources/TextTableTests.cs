/*
 * Checks each row of the two text tables for its shape, a unique key, matching placeholders and
 * drawable characters. The set of keys is shared by all rows of a table, so the later of two equal
 * keys is the one reported.
 */
using System.Text.RegularExpressions;

namespace Sproutlight.Tests;

public class TextTableTests
{
    [Theory]
    [InlineData(KX_TextManager.NormalTable)]
    [InlineData(KX_TextManager.TutorialTable)]
    public void Every_row_has_its_own_key_and_a_drawable_text_in_both_languages(string table)
    {
        using var host = Shipped.Host();
        var keys = new HashSet<string>();
        var lines = Assets.Lines(table)!;
        Shipped.AssertNone(lines.SelectMany((line, index) => RowFaults($"{table}.txt, line {index + 1}", line, keys)));
    }

    static IEnumerable<string> RowFaults(string entry, string line, HashSet<string> keys)
    {
        // The pattern needs exactly three non-empty fields, so a stray trailing tab is a fault
        // too.
        if (line.Split('\t') is not [{ Length: > 0 } key, { Length: > 0 } korean, { Length: > 0 } english])
        {
            yield return $"{entry}: expected a key, a Korean and an English text";
            yield break;
        }
        if (!keys.Add(key))
            yield return $"{entry}: the key \"{key}\" is there already";
        if (Regex.IsMatch(english, @"\p{IsHangulSyllables}"))
            yield return $"{entry}: the English text of \"{key}\" holds Korean";
        if (!Placeholders(korean).SetEquals(Placeholders(english)))
            yield return $"{entry}: the two texts of \"{key}\" take different values";
        foreach (var fault in Shipped.GlyphFaults(entry, korean + english))
            yield return fault;
    }

    /// <summary>
    /// Only the brace and number are captured, so "{0}" and "{0:N0}" count as the same placeholder.
    /// Being sets, they ignore order and repetition.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
}
