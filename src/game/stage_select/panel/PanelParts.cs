namespace Sproutlight;

/// <summary>Small parts that the selection screens share.</summary>
static class PanelParts
{
    /// <summary>A row with an icon for each piece colour; it closes up around those that are hidden.</summary>
    public static Node Colours(float size, out Node[] icons, float gap) => Ui.Row(gap, icons = ColourIcons(size));

    public static Node[] ColourIcons(float size) =>
        [.. GameManager.Instance.stageselectconfig.property.Select(element => Ui.Picture(element, size, size))];

    /// <summary>Three empty stars, each with a full one on top to show or hide.</summary>
    public static Node Stars(float size, out Node[] marks)
    {
        marks = [.. Enumerable.Range(0, StageLevels.StarsPerStage).Select(_ => Ui.Picture("Icons/Star", size))];
        return Ui.Row(0, marks.Select(mark => Ui.Picture("Icons/StarEmpty", size).With(mark)));
    }

    /// <summary>A well with a word on its upper edge.</summary>
    public static Node Section(string key, Hue hue, float width, float height, params IEnumerable<Node> content) =>
        Ui.Well(width, height, content).With(Heading(key, hue, 340));

    public static Node Heading(string key, Hue hue, float width) => Ui.Tag(Text.Key(key), hue, width).Pin(Anchor.Top);

    /// <summary>Says that something has run out, and offers the way to the shop.</summary>
    public static Node ShopOffer(string icon, string textKey, Action toShop)
    {
        Node? popup = null;
        void Close() => popup!.Hide();
        void Accept()
        {
            Close();
            toShop();
        }

        return popup = Ui.Popup(Text.Key("Notice"), Close,
            Ui.Well(808, 280, Ui.Row(10,
                Ui.Figure(Assets.Rig("Character/Ziz"), 250),
                Ui.Picture(icon, 170).With(new Idle { Bob = 8 }),
                Ui.Picture("Icons/Shop", 210))),
            Ui.Label(Text.Key(textKey), 808, 130, 48),
            Ui.Row(28, Ui.Button(Text.Key("Back"), Close, Theme.Blue), Ui.Button(Text.Key("Offer_ToShop"), Accept))).Hidden();
    }
}
