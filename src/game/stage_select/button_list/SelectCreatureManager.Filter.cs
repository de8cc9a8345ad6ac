/*
 * Keeps the filter as two sets of flags: pending follows the player's taps, applied decides which
 * buttons show. Opening the panel copies applied over pending, which drops taps that were not
 * confirmed. Applying copies them the other way, shows or hides each button and closes the panel.
 */
namespace Sproutlight;

// The button list's filter panel. Its ten switches are the seven elements, then the three rarities.
public sealed partial class SelectCreatureManager
{
    const int Elements = 7, Switches = 10;

    public Node pannel_filter = null!, filtergroup = null!, img_filter_btn = null!;
    public Node[] btn_Filter = [];

    /// <summary>Shown when the filter leaves no button.</summary>
    public Node notice = null!;

    readonly bool[] applied = new bool[Switches], pending = new bool[Switches];

    public void ClickFilterMenuButton()
    {
        pannel_filter.Shown = filtergroup.Shown = img_filter_btn.Shown = true;
        SetMomeryProper();
    }

    public void SetMomeryProper() => applied.CopyTo(pending, 0);

    public void ClickFilterProperty(int cases)
    {
        if (cases is < 0 or >= Switches)
            return;
        pending[cases] = !pending[cases];
        DrawSwitches(pending);
    }

    public void ClickFilterReset()
    {
        Array.Clear(pending);
        DrawSwitches(pending);
    }

    public void ClickFilterApply() => Run(ClickFilterApplyCo());

    public Routine ClickFilterApplyCo()
    {
        // Has to come before the loop, because SetFilter reads applied and not pending.
        pending.CopyTo(applied, 0);
        foreach (var button in buttons.Values)
            button.Node.Shown = SetFilter(button.creatureData);
        notice.Shown = !buttons.Values.Any(button => button.Node.Shown);
        CloseFilter();
        yield return Wait.Frame;
    }

    /// <summary>The switches of a group are alternatives, and a group with none on passes all.</summary>
    public bool SetFilter(CreatureData creature) =>
        Passes(applied[..Elements], (int)creature.property) && Passes(applied[Elements..], (int)creature.rarity);

    public bool LookAllProperty() => !applied[..Elements].Contains(true);

    public void CloseFilter()
    {
        sortgroup.Shown = pannel_filter.Shown = filtergroup.Shown = img_rarity_btn.Shown = img_filter_btn.Shown = false;
        // Redraws the switches from applied, so that taps which were not confirmed don't stay lit.
        // The sort menu closes through here too.
        ReSetFilterStatusButton();
    }

    public void ReSetFilterStatusButton() => DrawSwitches(applied);

    /// <summary>
    /// With elements 0 and 2 on, a creature of element 2 passes and one of element 1 fails; with
    /// none on, 0 to 6 pass. A value outside the group fails even then.
    /// </summary>
    static bool Passes(bool[] group, int value) => value >= 0 && value < group.Length && (group[value] || !group.Contains(true));

    void DrawSwitches(bool[] states)
    {
        foreach (var (button, on) in btn_Filter.Zip(states))
            (button.Scale, button.Alpha) = on ? (new Vector2(1.2f), 1) : (Vector2.One, 0.35f);
    }
}
