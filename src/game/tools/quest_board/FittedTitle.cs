using System.Text;

namespace Sproutlight.Tools.QuestBoard;

/// <summary>A title cut short with an ellipsis where it would be wider than its label at the label's own size.</summary>
static class FittedTitle
{
    public static void Show(Label label, string title)
    {
        label.Text = title;
        if (Fits(label))
            return;
        var runes = title.EnumerateRunes().ToArray();
        var (low, high) = (0, runes.Length - 1);
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            label.Text = Cut(runes, mid);
            (low, high) = Fits(label) ? (mid, high) : (low, mid - 1);
        }
        label.Text = Cut(runes, low);
    }

    static bool Fits(Label label) => label.PreferredSize().X <= label.Node.Width;

    static string Cut(Rune[] runes, int count) => string.Concat(runes[..count]).TrimEnd() + "…";
}
