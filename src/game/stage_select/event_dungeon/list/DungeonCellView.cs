/*
 * Builds the view of one list row and stores its parts in the fields of a new EventDungeonPlanet.
 * The scene gives Build to the recycling list as its row factory, so texts, sprites and figures
 * that depend on the dungeon stay empty here until the cell's UpdateData sets them. The buttons
 * and the difficulty selector are bound to the cell, not to a dungeon, and so stay valid when the
 * row is filled again.
 */
namespace Sproutlight;

/// <summary>A dungeon's cell: a window onto its planet on the left, what it offers on the right.</summary>
static class DungeonCellView
{
    public static readonly Vector2 Size = new(1020, 800);
    /// <summary>
    /// The right part spans 184 - 290 = -106 to 474. The window, 350 wide around -300, ends at
    /// -125, which leaves a gap of 19.
    /// </summary>
    const float RightX = 184, RightWidth = 580;
    /// <summary>
    /// A dungeon with six or more different items fills these slots and shows the "+" after them.
    /// </summary>
    const int RewardSlots = 5;
    /// <summary>
    /// The order sets both the selector's options and the index for DifficultyName, so a change
    /// here shifts what a selector value means.
    /// </summary>
    static readonly string[] Difficulties = ["Easy", "Normal", "Hard"];

    public static Node Build()
    {
        var cell = new EventDungeonPlanet();
        return Ui.Panel(Size.X, Size.Y,
            Window(cell).At(-300, 0).As(out cell.leftArea),
            Ui.Title("", RightWidth).Sized(RightWidth, 116).Set<Label>(label => label.FontSize = 56).At(RightX, 310)
                .As(out cell.nameText).As(out cell.nameFace),
            Ui.Label("", RightWidth, 130, Theme.SmallText).Tinted(Theme.SoftInk).At(RightX, 180).As(out cell.scriptText),
            Ui.Group(RightWidth, 80,
                Ui.Label(Text.Key("Acquirable_Attribute"), 190, 80, Theme.SmallText).Aligned(Anchor.Left).Pin(Anchor.Left, 105),
                PanelParts.Colours(58, out cell.elementIcons, gap: -2).At(95, 0)).At(RightX, 72),
            Rewards(cell).At(RightX, -40).As(out cell.rewardArea),
            InfoButtons(cell).At(RightX, -170),
            Entry(cell).At(RightX, -298).As(out cell.enterArea),
            Node.Of(new Box { Color = Theme.Night.WithAlpha(0.5f), Radius = 48 }, "Closed").Stretch().As(out cell.blackPanel))
            .With(cell);
    }

    public static string DifficultyName(int difficulty) => Text.Get(Difficulties[difficulty]);

    /// <summary>
    /// The masked picture is 630 high around y = 50, so it ends at -265. The selector sits below
    /// that at -322 and outside the masked group, which keeps the mask from clipping it.
    /// </summary>
    static Node Window(EventDungeonPlanet cell) => Ui.Group(350, 730,
        Ui.Group(350, 630, Ui.Backdrop("Backgrounds/Night"), Ui.Twinkles(330, 600, perSecond: 2),
            Ui.Figure(null, 370).At(0, 60).As(out cell.planetRig),
            Ui.Figure(null, 230).At(0, -116).As(out cell.npcRig),
            Ui.Caption("", 330, 110, 52).Tinted(Theme.Yellow.Main).At(0, 262).As(out cell.periodText),
            Ui.Plate(334, 84,
                Ui.Picture((Sprite?)null, 60, 60).Pin(Anchor.Left, 42).As(out cell.addExpImg),
                Ui.Label("", 250, 80, Label.SmallestSize).Tinted(Theme.Cream).At(32, 0).As(out cell.addExpText)).At(0, -266))
            .With(new Mask(radius: 36)).At(0, 50),
        Difficulty(cell).At(0, -322));

    static Node Difficulty(EventDungeonPlanet cell)
    {
        var node = Ui.Dropdown(350).As(out cell.levelDropdown);
        cell.levelDropdown.Options = [.. Difficulties.Select(key => Text.Get(key))];
        cell.levelDropdown.Value = EventDungeon.Normal;
        // Subscribed after the start value is set, so building a row cannot run the handler on a
        // cell that has no dungeon yet.
        cell.levelDropdown.Changed += _ => cell.OnDropdownValueChange();
        return node;
    }

    static Node Rewards(EventDungeonPlanet cell)
    {
        // Needed before the row is built, because each slot stores its image in an element of this
        // array.
        cell.rewardIcons = new Image[RewardSlots];
        // This query is lazy: the slots are made when Ui.Row goes through it. A second pass would
        // make new nodes and point rewardIcons at those.
        var slots = Enumerable.Range(0, RewardSlots)
            .Select(slot => Ui.ListRow(100, 108, Ui.Picture((Sprite?)null, 86, 86).As(out cell.rewardIcons[slot])));
        return Ui.Well(RightWidth, 132, Ui.Row(6, slots.Append(Ui.Label("+", 36, 60).As(out cell.moreRewards))));
    }

    static Node InfoButtons(EventDungeonPlanet cell)
    {
        var (rewards, enemy) = (new EventDungeonRewardInfoBtn(cell), new EventDungeonEnemyInfoBtn(cell));
        return Ui.Row(12, Info("Reward", rewards.OnClick).With(rewards), Info("Skill", enemy.OnClick).With(enemy));

        static Node Info(string key, Action onClick) =>
            Ui.Button($"{Text.Get(key)} {Text.Get("Info")}", onClick, Theme.Purple, 284, 92);
    }

    static Node Entry(EventDungeonPlanet cell)
    {
        var start = new EventDungeonStartBtn(cell);
        // Start and charge buttons share one place and size. The charge button begins hidden, and
        // ShowEntry shows one of the two at a time.
        var charge = cell.addCountObj = new EnterCountChargeBtn(cell);
        return Ui.Group(RightWidth, 136,
            Ui.Label("", 204, 60, 38).OneLine().Pin(Anchor.Left, 100).As(out cell.remainText),
            Ui.Button(Text.Key("Enter"), start.OnClick, Theme.Green, 370, 136).With(start)
                .Pin(Anchor.Right, -185).As(out cell.gameStartBtn),
            Ui.Button(charge.Buy, Theme.Blue, 370, 136,
                    Ui.Caption("", 250, 80, 46).OneLine().At(-34, 6).As(out charge.chargeTxt),
                    Ui.Picture(ItemId.IconOf(ItemId.Gold), 68).Pin(Anchor.Right, -56, 6))
                .As(out charge.face).With(charge).Pin(Anchor.Right, -185).Hidden());
    }
}
