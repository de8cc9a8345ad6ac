/*
 * Turns a template path such as "Town/Street_Name" into a function that builds that street. Build
 * takes the street's lots from TownConfig and makes a house for each, plus a resident for each lot
 * whose npc is not 0. Resident also fills in the TownNPCMono, giving it the hidden quest mark and
 * speech bubble along with the bubble's panel and label.
 */
namespace Sproutlight;

/// <summary>One lap of a town's street, built from the lots that the town configuration lists for it.</summary>
static class StreetView
{
    const string Folder = "Town/Street_";
    /// <summary>
    /// The two lines go through TownScene.WorldY before they serve as heights in the world.
    /// </summary>
    const float HouseLine = 770, ResidentLine = 670, FigurePixelsPerUnit = 112;
    const int HouseOrder = 1, ResidentOrder = 10, BubbleOrder = 40;

    /// <summary>The quotes' size: 0.7 of a world unit.</summary>
    const float QuoteSize = 0.7f * TownScene.PixelsPerUnit;

    /// <summary>
    /// The prefix matches in any case, but the rest is used as the key just as written. The lookup
    /// waits until the function is called, so an unknown street fails there and not here.
    /// </summary>
    public static Func<Node>? Find(string path) =>
        path.StartsWith(Folder, StringComparison.OrdinalIgnoreCase) ? () => Build(path[Folder.Length..]) : null;

    static Node Build(string street)
    {
        var lots = Config.Load<TownConfig>().streets[street];
        return new Node().With(lots.Select(Building)).With(lots.Where(lot => lot.npc != 0).Select(Resident));
    }

    static Node Building(TownLot lot)
    {
        var picture = new SpriteRenderer(lot.picture) { PixelsPerUnit = TownScene.PixelsPerUnit, Order = HouseOrder };
        // Raised by half its height to stand on the line: a picture 6 units high is placed 3 above
        // it.
        return Node.Of(picture, lot.picture.Name).At(lot.x, TownScene.WorldY(HouseLine) + picture.Size.Y / 2);
    }

    static Node Resident(TownLot lot)
    {
        var cast = GameManager.Instance.npcConfig;
        var person = cast.npcdata[lot.npc];
        var npc = new TownNPCMono { npcinfo = person, name = DialogueManager._NpcName[person.resourceKey] };
        npc.panelQuoteMargin = new(72, 48);
        var figure = new Rig(cast._rigAssets[person.resourceKey]) { PixelsPerUnit = FigurePixelsPerUnit, Order = ResidentOrder };
        figure.Play("Idle");
        // The position comes from the resident's key, so residents with different keys need not
        // idle in step.
        figure.Seek(person.resourceKey);

        var resident = new Node(npc.name) { Tag = TownNPCMono.Tag };
        // The collider is 4.3 high and shifted up by half of that, 2.15, so it starts at the
        // resident's feet.
        return resident.At(lot.x + lot.npcOffset, TownScene.WorldY(ResidentLine)).With(figure).With(npc)
            .With(new Collider(TownNPCMono.Tag, new(3, 4.3f)) { Offset = new(0, 2.15f) })
            .With(
                InPixels(ResidentOrder - 1, Halo().At(0, 180)),
                InPixels(ResidentOrder, Ui.Tag(Text.Pick(person.name, person.name_en), Theme.Purple, 230).At(0, -32)),
                InPixels(BubbleOrder, Ui.Badge("!", 96, Theme.Red).At(0, 410).With(new Idle { Bob = 10, Period = 0.9f }))
                    .Hidden().As(out npc.questMark),
                InPixels(BubbleOrder, Bubble(npc).At(0, 350)).Hidden().As(out npc.canvasQuote));
    }

    // Each resident shares the colours of the house behind, and would be lost in it.
    static Node Halo() => Ui.Picture("Effects/Glow", 520).Tinted(Theme.Yellow.Light.WithAlpha(0.8f));

    /// <summary>
    /// The panel is pivoted at its bottom edge, so a taller quote grows upwards, away from the
    /// tail.
    /// </summary>
    static Node Bubble(TownNPCMono npc) =>
        new Node("Bubble").With(new PopIn()).With(
            Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 48, FrameWidth = 6, Shadow = 8 }, "Panel")
                .Pivoted(Anchor.Bottom).At(0, 38).As(out npc.panelQuote)
                .With(Ui.Label("", 0, 0, QuoteSize).As(out npc.textQuote)),
            Ui.Picture("Town/BubbleTail", 64, 48).At(0, 22));

    /// <summary>
    /// Scaling by one over PixelsPerUnit lets the content be laid out in pixels; a QuoteSize of 0.7
    /// * PixelsPerUnit comes out as 0.7 units.
    /// </summary>
    static Node InPixels(int order, Node content) =>
        Node.Of(new Canvas(CanvasMode.World, SortingLayer.Default, order)).Scaled(1 / TownScene.PixelsPerUnit).With(content);
}
