using System.Text.RegularExpressions;

namespace Sproutlight;

/// <summary>Answers every path under which the game asks for a creature, so that a new one needs no registering.</summary>
static partial class CreatureCatalog
{
    const int LowestNumber = 1000;

    public static void Register(Catalog catalog)
    {
        catalog.Templates(path => Parse(path) switch
        {
            ("creature", var num) => () => CreatureView.Large(num),
            ("creature_sd", var num) => () => CreatureView.Small(num),
            _ => null,
        });
        catalog.Aliases(path => Parse(path) is (_, var num) ? CreatureFigure.PathOf(num) : null);
    }

    static (string Kind, int Num)? Parse(string path)
    {
        if (CreaturePath().Match(path) is not { Success: true, Groups: var parts })
            return null;

        // A folder too low to be a creature's number is its resource key + 1.
        var folder = int.Parse(parts["folder"].Value);
        var creature = Config.Load<CreatureConfig>().creatures
            .FirstOrDefault(candidate => folder == (folder < LowestNumber ? candidate.resourceKey + 1 : candidate.num));
        return creature is null ? null : (parts["kind"].Value.ToLowerInvariant(), creature.num);
    }

    [GeneratedRegex(@"^Creature/(?<folder>[0-9]{1,4})/(?<kind>Creature|Creature_SD|CreaturePreview)_0*\k<folder>(_S)?$",
        RegexOptions.IgnoreCase)]
    private static partial Regex CreaturePath();
}
