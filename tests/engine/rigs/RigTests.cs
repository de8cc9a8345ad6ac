/*
 * Checks that a rig built from an SVG figure and clip files poses, dresses and reports its clips
 * correctly. The constructor ships the assets, loads the rig from them and puts it under a canvas;
 * the tests then play clips, step frames at 60 a second and read colours from the picture. Sample
 * points are relative to the figure's origin with y upwards, while the SVG counts y downwards from
 * its corner. Completions are journalled with their frame.
 */
namespace Sproutlight.Tests;

public class RigTests : ResourceTest
{
    const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff", Nothing = "#000000";

    // A body on the origin, an arm to its right that carries a glove, and an eye above it.
    const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400" data-origin="200 200" data-clips="Shared Own">
          <g data-bone="body" data-pivot="200 200">
            <g data-bone="arm" data-pivot="200 200">
              <rect x="250" y="180" width="100" height="40" fill="#f00"/>
              <g data-skin="Glove Mitten" display="none"><rect x="320" y="180" width="60" height="40" fill="#00f"/></g>
            </g>
            <g data-slot="eye" data-look="open"><circle cx="200" cy="100" r="30" fill="#0f0"/></g>
            <g data-slot="eye" data-look="shut" display="none"><circle cx="200" cy="100" r="30" fill="#00f"/></g>
          </g>
        </svg>
        """;

    /// <summary>
    /// Wave appears here with 9 seconds and again in the Own clips with 1; Own is named later in
    /// data-clips and wins. Blink also keys a look and a bone that the figure lacks, which must do
    /// no harm.
    /// </summary>
    const string SharedClips = """
        clip Idle 0.5
        clip Wave 9
        clip Blink 1
          eye 0:shut 0.3:starry 0.6:none
          tail.turn 0:0 1:90
        """;

    const string OwnClips = """
        clip Wave 1
          body.x 0:0 1:-100
          arm.turn 0:0 1:90
        """;

    readonly Picture picture = new();
    readonly Rig rig;

    public RigTests()
    {
        // The files have to be shipped before Assets.Rig looks for them.
        Ship(("Figure.svg", Figure), ("Shared.clips", SharedClips), ("Own.clips", OwnClips));
        rig = new Rig(Assets.Rig("Figure"));
        rig.Completed += clip => Journal.Add($"{clip}@{Time.Frame}");
        Scene.Add(Node.Of(new Canvas()).With(Node.Of(rig)));
    }

    public override void Dispose()
    {
        picture.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Bones_carry_their_children_and_skins_and_a_finished_clip_holds_its_last_pose()
    {
        Assert.Equal([Red, Nothing], [picture.At(100, 0), picture.At(165, 0)]);

        // Nothing in the figure is called Hat, and wearing it must not keep Mitten from showing.
        rig.Wear("Hat", "Mitten");
        rig.Play("Wave", loop: false);
        Step(90);

        // Wave turns the arm clockwise by 90 degrees and moves the body 100 left, so the red point
        // (100, 0) goes to (0, -100) and then (-100, -100), and the glove's (165, 0) to (-100,
        // -165).
        Assert.Equal([Nothing, Red, Blue], [picture.At(100, 0), picture.At(-100, -100), picture.At(-100, -165)]);
        Expect("Wave@60");
    }

    [Fact]
    public void A_slot_shows_the_keyed_look_or_its_rest_look_for_one_it_lacks_even_from_the_second_track()
    {
        rig.Play("Idle");
        rig.Play("Blink", loop: false, track: 1);

        // The samples fall at 0, 20 and 40 frames, or 0, 0.33 and 0.67 seconds: shut is blue, the
        // unknown starry gives the green rest look, and none shows nothing.
        foreach (var look in (string[])[Blue, Green, Nothing])
        {
            Assert.Equal(look, picture.At(0, 100));
            Step(20);
        }
        rig.Clear(track: 1);
        Assert.Equal(Green, picture.At(0, 100));
    }

    [Fact]
    public void Completion_comes_once_a_round_and_never_for_a_clip_that_was_replaced()
    {
        rig.Play("Blink", loop: false);
        Step(30);

        // Blink would have ended at frame 60 but is replaced at 30. Wave then runs to 90, and
        // Idle, looping every 30 frames, reports at 120 and 150.
        rig.Play("Wave", then: "Idle");
        Step(125);

        Expect("Wave@90 Idle@120 Idle@150");
    }
}
