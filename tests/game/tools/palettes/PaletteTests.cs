/*
 * Covers the palette scene and the small widgets that come with it. Palettes are read from a JSON
 * resource, which a test can override, and each one gets an apply button and a dropdown entry.
 * Applying one recolours the nodes found by tag and stores the choice in Prefs, so the tests
 * compare scene colours, stored strings and the loaded palette with each other. The last test
 * builds its own scroll view instead of opening the scene.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.Palettes;

namespace Sproutlight.Tests;

public class PaletteTests
{
    [Fact]
    public void Applying_a_palette_paints_every_tagged_part_and_stores_its_name_and_first_colour_twice_alike()
    {
        using var game = DemoScenes.Open(ToolScenes.Palettes);
        var meadow = PaletteSet.Load().palettes[1];
        // Index 1 is used both here and in the palette file, so the button and the expected
        // colours belong together only while the scene keeps the file's order.
        var apply = game.World.Root.AllInChildren<PaletteApply>()[1];
        for (var press = 0; press < 2; press++)
        {
            game.Click(apply.Node.Parent!.Find("Button")!);
            Assert.Equal(("Meadow", "RGBA(1.000, 0.965, 0.890, 1.000)"),
                (Prefs.GetString("paletteName"), Prefs.GetString("BG_001")));
            Assert.Equal(meadow.Colors, game.World.Root.AllInChildren<ColorManager>().Single().Colors);
            Assert.Equal(meadow.Colors[0], Scene.FindWithTag("BG_001").Single().Get<Graphic>().Color);
            Assert.Equal(meadow.Colors[6], Scene.FindWithTag("Text_002").Single().Get<Label>().Color);
            // Each of the seven tags must still find exactly one node on the second press, so
            // applying again neither loses nor doubles any.
            Assert.Equal([1, 1, 1, 1, 1, 1, 1], apply.found.Select(nodes => nodes.Length));
        }
    }

    /// <summary>
    /// The second number is how many palettes survive. A null entry is dropped while its neighbour
    /// loads, as in the fourth row, where 1 of 2 remains. The last row is JSON cut off inside a
    /// string; its expected text stops after the line number because the tests compare only the
    /// start of the message.
    /// </summary>
    [Theory]
    [InlineData("""{ "palettes": [] }""", 0, "Tools/Palettes.json holds no palettes.")]
    [InlineData("""{ "palettes": null }""", 0, "Tools/Palettes.json holds no palettes.")]
    [InlineData("""{ "palettes": [null] }""", 0, "Tools/Palettes.json, palette 1: it is empty; it is left out.")]
    [InlineData("""{ "palettes": [null, { "name": "Dusk" }] }""", 1,
        "Tools/Palettes.json, palette 1: it is empty; it is left out.")]
    [InlineData("""{ "palettes": [{ "name": "Du""", 0, "Tools/Palettes.json, line 1: ")]
    public void A_broken_palette_file_still_opens_the_scene_which_says_what_is_wrong(string file, int palettes, string fault)
    {
        using var game = DemoScenes.Open(ToolScenes.Palettes,
            new TestSetup { Overrides = { [PaletteSet.Path] = file } });
        Assert.Equal(palettes, game.World.Root.AllInChildren<PaletteApply>().Count);
        Assert.Contains(game.World.Root.AllInChildren<DemoLog>().Single().Shown,
            line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Contains(game.Logged, line => line.StartsWith(fault, StringComparison.Ordinal));
        // With no palette left, the dropdown must be inactive.
        Assert.True(game.World.Root.AllInChildren<Dropdown>().Single().Node.Active == palettes > 0);
    }

    [Fact]
    public void The_palette_dropdown_opens_a_list_as_high_as_its_entries_and_applies_the_chosen_palette()
    {
        using var game = DemoScenes.Open(ToolScenes.Palettes);
        game.Click(game.World.Root.AllInChildren<Dropdown>().Single());
        game.Step();
        var sizer = game.World.Root.AllInChildren<DropdownContentsCount>().Single();
        // The list's height is 76 for each entry, with one entry for each palette in the file.
        Assert.Equal((PaletteSet.Load().palettes.Length, sizer.itemCount * 76f), (sizer.itemCount, sizer.Node.Height));
        Assert.Equal(sizer.rectSize, sizer.Node.Size);

        game.Click(sizer.Node.AllInChildren<Button>()[1]);
        Assert.Equal("Meadow", Prefs.GetString("paletteName"));
        Assert.Empty(game.World.Root.AllInChildren<DropdownContentsCount>());
    }

    [Fact]
    public void The_value_widgets_follow_their_slider_and_toggle()
    {
        using var game = DemoScenes.Open(ToolScenes.Palettes);
        var sender = game.World.Root.AllInChildren<SliderValueSender>().Single();
        var slider = sender.Node.Get<Slider>();
        // The text drops the fraction, so 7.9 shows as 7, while the second slider receives the
        // full 7.9.
        foreach (var (value, shown) in new[] { (7.9f, "7"), (0.2f, "0") })
        {
            slider.Value = value;
            game.Step();
            Assert.Equal(shown, sender.SliderValueTarget.Text);
            Assert.Equal(value, game.World.Root.AllInChildren<SliderValueReciver>().Single().Node.Get<Slider>().Value);
        }
        var toggle = game.World.Root.AllInChildren<ToggleSender>().Single();
        game.Click(toggle);
        Assert.Equal(toggle.ToggleOff, toggle.ToggleText.Text);
        // After the click the sender shows its off text while ToggleBool is true; code that reads
        // the two must not expect them to agree.
        Assert.True(game.World.Root.AllInChildren<ToggleValue>().Single().ToggleBool);
    }

    /// <summary>
    /// Three cells take four gaps, one more than the cells: 3 * 100 + 4 * 10 = 340 across, or 3 *
    /// 50 + 4 * 10 = 190 down. The other side stays one cell long.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 340, 50)]
    [InlineData(Axis.Vertical, 100, 190)]
    public void A_scroll_content_is_as_long_as_its_cells_and_gaps_and_takes_its_world_place(Axis axis, float width, float height)
    {
        using var game = TestGame.Launch();
        var content = Node.Of(new GridLayout(1, new(100, 50), new(10)));
        var sizer = new ScrollContanetsCount { contentsCount = 3 };
        var view = Node.Of(new ScrollView(axis, content)).Sized(300, 300);
        sizer.ScrollView = view.Get<ScrollView>();
        Scene.Add(Ui.Screen("Sheet", view));
        view.Position = new(0.5f, 0.25f);
        // The place is noted before the sizer joins, since the sizer changes it along the scroll
        // axis. The sizer needs its ScrollView set before it is added.
        var before = content.Position;
        content.Add(sizer);
        game.Step();
        Assert.Equal(new Vector2(width, height), content.Size);
        // The view pulls its content back in along the axis that it scrolls, so the place is read from the sizer.
        Assert.Equal(axis == Axis.Horizontal ? before with { X = 1000 } : before with { Y = 0 }, sizer.contentsPos);
    }
}
