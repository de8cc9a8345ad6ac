/*
 * Turns random choices into clicks, drags, wheel turns and typing, and notes what it aims at
 * before acting. Most gestures get their place from Aim, which picks a figure in the scene or a
 * handle on the screen and falls back to Anywhere when no handle is found. Presses counts how
 * often each name was chosen, and so steers later choices towards what has been tried less.
 */
namespace Sproutlight.Harness;

// What the monkey does with the mouse and the keys.
public sealed partial class Monkey
{
    static readonly string[] Texts = ["a", "새싹 정원", " ", "<color=#f00>", "{0}\\\"", "🌱🌱", "../..", "-1", new('W', 300)];

    InputQueue Mouse => Game.World.Input;

    void Click()
    {
        Game.ClickAt(Aim("click"));
        // Where the platform has text entry, three clicks in four are followed by typing, in case
        // the click has opened a field.
        if (Game.Setup.Platform.TextEntry && !random.OneIn(4))
            PressKeys();
    }

    void DoubleClick()
    {
        var place = Aim("click repeatedly");
        // The doubled 2 makes a plain double click as likely as 3 and 6 together; the pause
        // between clicks is 0 to 7 steps.
        for (var clicks = random.Pick([2, 2, 3, 6]); clicks > 0; clicks--)
        {
            Game.ClickAt(place);
            Game.Step(random.Next(8));
        }
    }

    // Both are chosen from the same picture, as by a hand that is quicker than the screen.
    void ClickTwoThings()
    {
        var (first, second) = (Aim("click"), Aim("and at once"));
        Game.ClickAt(first);
        Game.ClickAt(second);
    }

    void ClickAnywhere()
    {
        var place = Anywhere();
        Note($"click at {place}");
        Game.ClickAt(place);
    }

    void Drag()
    {
        var from = Aim("drag");
        var to = random.OneIn(2) ? Aim("to") : Anywhere();
        if (!random.OneIn(12))
        {
            Game.DragAt(from, to, random.Next(1, 20));
            return;
        }
        // One drag in twelve is never released: the focus is lost while the button is still down.
        Mouse.Press(from);
        Mouse.Move(to);
        Game.Step(3);
        LoseFocus();
    }

    void LongPress() => Game.Hold(Aim("hold"), random.NextDouble() * 3);

    void TurnWheel()
    {
        Mouse.Shift = random.OneIn(3);
        Game.Wheel(Aim("turn the wheel over"), random.Next(-12, 13));
        // Shift is state of the input queue and would otherwise affect later gestures.
        Mouse.Shift = false;
    }

    void PressKeys()
    {
        var (text, key) = (random.Pick(Texts), random.Pick([Key.Enter, Key.Escape, Key.Backspace, Key.Paste, Key.W, Key.L]));
        Note($"type \"{text[..Math.Min(text.Length, 20)]}\" and {key}");
        // The clipboard is filled before the key is pressed, since that key may be Paste; the
        // added line break and null character test how pasted text is handled.
        Game.Setup.Platform.Clipboard = random.Pick(Texts) + "\n\0";
        Mouse.Compose(random.OneIn(3) ? "ㅎ" : "");
        Game.Type(text);
        Game.PressKey(key);
    }

    void FollowPrompt()
    {
        if (!WayHome.IsLoggedIn)
            return;
        var follower = new Follower(Game) { SkipsConversations = true, BeforeAction = prompt => Note($"follow {prompt}") };
        // The login is checked each round, as following a prompt may lead out of the logged-in
        // game.
        for (var prompts = random.Next(1, 4); prompts > 0 && WayHome.IsLoggedIn; prompts--)
            follower.Follow();
    }

    /// <summary>A place worth pressing. What has been pressed least is likeliest, which leads deep into the screens.</summary>
    Vector2 Aim(string gesture)
    {
        // Figures are colliders with no screen element over them. In town they are tried half the
        // time, elsewhere one time in eight.
        if (random.OneIn(Scene.Name == "Town" ? 2 : 8)
            && Reach.Colliders().FindAll(place => Input.TargetAt(place) is null) is [_, ..] figures)
        {
            var place = random.Pick(figures);
            Note($"{gesture} the figure at {place}");
            return place;
        }
        // Five times in six the Back button is left out, so the monkey does not keep leaving the
        // screen it has reached.
        var staysInScene = !random.OneIn(6);
        var handles = Reach.Handles().FindAll(handle => !staysInScene || handle.Node.Name != "Back");
        if (handles.Count == 0)
            return Anywhere();

        var alike = handles.CountBy(handle => handle.Name).ToDictionary();
        // Four handles of one name weigh 1/2 each, 2 together against 1 for a lone one, so long
        // lists do not crowd out the rest. Three earlier presses divide a weight by 4.
        var chosen =
            Weighted(handles, handle => 1 / Math.Sqrt(alike[handle.Name]) / (1 + Presses.GetValueOrDefault(handle.Name)));
        Presses[chosen.Name] = Presses.GetValueOrDefault(chosen.Name) + 1;

        // A near miss finds the neighbour that shows at the edge of a tutorial's hole.
        var miss = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * (chosen.Node.Size + new Vector2(60));
        // One aim in five is shifted by up to half the size plus 30 each way: up to 80 sideways
        // for a handle 100 wide, which can land outside it.
        var aim = random.OneIn(5) ? chosen.Place + miss : chosen.Place;
        Note($"{gesture} {chosen.Name} at {aim}");
        return aim;
    }

    // Also a little outside, where the window's bars are.
    Vector2 Anywhere() => new(random.Next(-40, (int)Screen.Width + 40), random.Next(-40, (int)Screen.Height + 40));
}
