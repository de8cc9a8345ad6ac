/*
 * Checks how pointer, wheel, keyboard and composed text input reaches buttons, scroll views, text
 * fields and polling code. The tests build nodes under the canvas that the constructor adds, feed
 * input through World.Input or the Click and Drag helpers, step frames, and compare the resulting
 * state or the words that callbacks left in Journal. Expect also empties the journal, so a second
 * Expect in a test covers just what came after the first.
 */
namespace Sproutlight.Tests;

public class InputTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2, Aside = Middle + new Vector2(400, 0);

    readonly Node canvas;

    public InputTests() => canvas = Scene.Add(Node.Of(new Canvas()));

    Node AddButton(string name, Node? parent = null)
    {
        var button = new Button(() => Journal.Add($"{name}.click"))
        {
            Down = () => Journal.Add($"{name}.down"),
            Up = () => Journal.Add($"{name}.up"),
        };
        // Centred on its parent and 200 wide, a button reaches 100 to each side, so Middle hits it
        // and Aside, 400 to the right, misses it.
        return (parent ?? canvas).Adopt(Node.Of(button, name).Sized(200, 200));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Clicks_shorter_than_a_frame_all_arrive_at_any_time_scale(float scale)
    {
        Time.Scale = scale;
        AddButton("a");

        // No frame passes inside this click, so input that kept one state per frame would lose its
        // press or its release.
        Click(Middle, frames: 0);
        Click(Middle);

        Expect("a.down a.up a.click a.down a.up a.click");
    }

    [Theory]
    [InlineData("update", 1)]
    [InlineData("fixed", 1)]
    [InlineData("fixed", 0.3f)]
    [InlineData("fixed", 4)]
    public void Polling_sees_every_press_and_release_exactly_once(string hook, float scale)
    {
        Time.Scale = scale;
        // A poll writes at most one word, so an event missed or seen twice changes the list. At
        // scale 0.3 the 60 frames hold 15 fixed steps for eight events; at scale 4 a frame holds
        // three or four steps, which must not repeat an event.
        Scene.Add(Node.Of(new Probe("poll", []))).Get<Probe>().On[hook] = _ =>
            Journal.AddRange(Input.Pressed || Input.Released ? [$"{Input.Phase}{Input.Position.X}"] : []);
        Step();

        for (var x = 1; x <= 4; x++)
            Click(new(x, 0), frames: 0);
        Step(60);

        Expect("Began1 Ended1 Began2 Ended2 Began3 Ended3 Began4 Ended4");
    }

    [Fact]
    public void A_release_goes_to_what_was_pressed_and_elsewhere_is_no_click()
    {
        AddButton("a");
        AddButton("b").At(400, 0);

        Drag(Middle, Aside);

        Expect("a.down a.up");
    }

    [Fact]
    public void The_foremost_target_takes_the_press_unless_it_is_hidden_masked_or_lets_the_pointer_through()
    {
        AddButton("back");
        var front = AddButton("front");
        AddButton("hidden").Hide();
        AddButton("ghost").IgnoresPointer = true;
        // The mask spans 45 to 55 right of the centre, so Middle lies outside it and the button it
        // clips cannot be hit there.
        AddButton("masked", canvas.Adopt(Node.Of(new Mask()).Sized(10, 10).At(50, 0)));
        AddButton("lower", Scene.Add(Node.Of(new Canvas(layer: SortingLayer.BackGround))));

        Click(Middle);
        Expect("front.down front.up front.click");

        // A button that is not interactable still blocks the pointer: the press must not fall
        // through to "back".
        front.Get<Button>().Interactable = false;
        Click(Middle);
        Expect("");
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_held_button_without_clicking_it()
    {
        AddButton("a");
        World.Input.Press(Middle);
        Step();

        // The pause itself has to send the up, and the click made during it must leave nothing to
        // be played back on resuming.
        World.SetPaused(true);
        Click(Middle);
        World.SetPaused(false);
        Step(3);

        Expect("a.down a.up");
        Assert.False(Input.Held);
    }

    [Fact]
    public void Buttons_stay_under_the_pointer_when_the_camera_moves_and_the_window_is_letterboxed()
    {
        AddButton("a").At(400, 0).Sized(8, 8);
        var camera = Scene.Add(Node.Of(new Camera()));
        camera.Position = new(30, -7);
        camera.Get<Camera>().Size = 11;

        // The window's middle is (1000, 480), so this point is 200 to its right in the window, and
        // it has to land on a button 8 wide that sits 400 to the right in canvas units.
        Click(new Letterbox(2000, 960).ToScreen(new(1200, 480)));

        Expect("a.down a.up a.click");
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_its_list_instead_and_coasts_to_a_stop_inside_it()
    {
        var view = new ScrollView(Axis.Vertical, new Node().Sized(600, 1500));
        canvas.Adopt(Node.Of(view).Sized(600, 600));
        // Content starts at the view's top edge, 300 above the middle, so 300 further down puts
        // the row right under Middle.
        AddButton("row", view.Content).Pin(Anchor.Top, 0, -300);

        Drag(Middle, Middle + new Vector2(0, 60));
        var released = view.Offset;
        Step(300);
        Expect("row.down row.up");
        // The offset must grow after the release, which shows the coasting, yet stay within the
        // content's end.
        Assert.InRange(view.Offset, released + 1, view.MaxOffset);

        World.Input.Wheel(50);
        Step(300);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_text_field_takes_composed_typed_and_pasted_text_only_while_it_has_the_focus()
    {
        var field = new TextField { Label = new Label(), MaxLength = 6 };
        canvas.Adopt(Node.Of(field).Sized(400, 100).With(Node.Of(field.Label).Stretch()));
        World.Input.Type("early");
        Click(Middle);

        World.Input.Type("새");
        World.Input.Compose("싸");
        Step();
        Assert.Equal(("새", "새싸"), (field.Text, field.Label.Text));

        // Typing ends the composition, and the plant takes two chars, so one Backspace has to
        // remove both. The paste then loses its outer blanks and line break and is cut to "abcd",
        // as two of the six places are taken.
        World.Input.Type("싹🌱");
        World.Input.PressKey(Key.Backspace);
        App.Clipboard = " ab\ncdef ";
        World.Input.PressKey(Key.Paste);
        Click(Aside);
        World.Input.PressKey(Key.Backspace);
        Step();
        Assert.Equal("새싹abcd", field.Text);
    }

    [Fact]
    public void Held_keys_make_the_named_axes_until_they_are_let_go()
    {
        World.Input.PressKey(Key.Right);
        World.Input.PressKey(Key.W);
        Step();
        Assert.Equal((1f, 1f, 0f), (Input.Axis("Horizontal"), Input.Axis("Vertical"), Input.Axis("Other")));
        // Right and A are opposite ends of one axis, so held together they cancel to 0; letting go
        // of Right leaves A's -1.
        World.Input.PressKey(Key.A);
        World.Input.ReleaseKey(Key.W);
        Step();
        Assert.Equal((0f, 0f), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
        World.Input.ReleaseKey(Key.Right);
        Step();
        Assert.Equal(-1f, Input.Axis("Horizontal"));
        Assert.False(Input.KeyPressed(Key.A));
    }
}
