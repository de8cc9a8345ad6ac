/*
 * Checks where nodes end up and how they are found: reparenting, anchoring, physics queries and
 * tag search, with a gradient test beside them. Nothing here steps a frame, so every result has to
 * be current right after the change that caused it. Position is the place in the world, whatever
 * the parent.
 */
namespace Sproutlight.Tests;

public class PlacementTests : EngineTest
{
    [Fact]
    public void Reparenting_keeps_the_world_placement_and_the_child_then_follows_its_new_parent()
    {
        var parent = Scene.Add(new Node().At(5, 1).Turned(90).Scaled(2));
        var child = Scene.Add(new Node().At(5, 3).Turned(30));

        // The child is 2 above a parent turned by 90 degrees and scaled by 2, which makes it (1,
        // 0) in the parent's own frame. With the turn undone that becomes 2 to the right, at (7,
        // 1).
        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(new(5, 3), child.Position), tolerance: 1e-4f);
        Assert.Equal((30, Vector2.One), (child.WorldRotation, child.WorldScale));

        parent.Rotation = 0;
        Assert.Equal(0, Vector2.Distance(new(7, 1), child.Position), tolerance: 1e-4f);
    }

    [Fact]
    public void Anchored_children_follow_their_parents_size()
    {
        var corner = new Node().Sized(20, 10).Pivoted(Anchor.TopRight).Pin(Anchor.TopRight, -5, -5);
        var filling = new Node().Stretch(new Edges(1, 2, 3, 4));
        var parent = Scene.Add(new Node().Sized(100, 100).Pivoted(Anchor.BottomLeft).With(corner, filling));
        Assert.Equal(new Rect(75, 85, 20, 10), corner.WorldRect);

        parent.Size = new(200, 50);

        Assert.Equal(new Rect(175, 35, 20, 10), corner.WorldRect);
        // The edges are left 1, top 2, right 3 and bottom 4: the width is 200 - 1 - 3 = 196 and
        // the height 50 - 2 - 4 = 44.
        Assert.Equal(new Rect(1, 4, 196, 44), filling.WorldRect);
    }

    [Fact]
    public void Queries_see_this_frames_positions_on_their_own_layer_nearest_first()
    {
        Node Box(string name, string layer, float x) => Scene.Add(Node.Of(new Collider(layer, Vector2.One), name).At(x, 0));
        var far = Box("far", "Item", 9);
        Box("near", "Item", 2);
        Box("other", "Square", 3);
        Box("hidden", "Item", 4).Hide();
        // Scaled to nothing, the collider has no area to hit.
        Box("flat", "Item", 5).Scaled(0);

        // Moved after it was added and without a frame in between: the queries must find it at 6
        // and no longer at 9. Added first, it must still come after the nearer box.
        far.Position = new(6, 0);

        Assert.Equal(["near", "far"], Physics.Line(Vector2.Zero, new(7, 0), "Item").Select(hit => hit.Collider.Node.Name));
        Assert.Same(far, Physics.At(new(6.4f, 0.4f), "Item")?.Node);
        Assert.Null(Physics.At(new(9, 0), "Item"));
    }

    [Fact]
    public void Objects_are_found_by_tag_in_tree_order_and_a_hidden_one_is_not()
    {
        var a = Scene.Add(new Node("a") { Tag = "Spot" });
        a.Adopt(new Node("b") { Tag = "Spot" });
        Scene.Add(new Node("c") { Tag = "Spot" }).Hide();
        Scene.Add(new Node("d") { Tag = "Other" });
        Assert.Equal(["a", "b"], Scene.FindWithTag("Spot").Select(node => node.Name));
    }

    [Fact]
    public void A_gradient_blends_between_its_keys_and_holds_beyond_them()
    {
        // The keys are given last one first, so they have to be sorted before blending.
        var gradient = new Gradient((1, Color.White), (0, Color.Black));
        Assert.Equal((Color.Black, new Color(0.25f, 0.25f, 0.25f), Color.White),
            (gradient.Evaluate(-1), gradient.Evaluate(0.25f), gradient.Evaluate(2)));
    }
}
