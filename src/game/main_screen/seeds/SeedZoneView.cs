/*
 * Lays out the garden's plots, seed buttons and plant layer, and builds a plant widget and its
 * sprouting effect. Build stores a SeedButtonMono for every zone in btn_seedZone, so it must run
 * before MainManager touches the zones. Zones beyond the usable ones get a button but no plot, and
 * Placed gives a plot and its button the same spot.
 */
namespace Sproutlight;

/// <summary>The plots at the front of the garden, their buttons and their plants.</summary>
static class SeedZoneView
{
    const float Pitch = 320, RowY = -585, RowGap = 200;

    public static Node Build(MainManager main) => Ui.Layer("Seeds",
        Ui.Layer("Plots",
            Enumerable.Range(0, MainManager.UsableZones).Select(zone => Placed(Ui.Picture("Garden/Plot", 280, 140), zone))),
        Ui.Layer("Zones", Enumerable.Range(0, MainManager.ZoneCount).Select(zone => Placed(Zone(main, zone), zone)))
            .As(out main.ui_seedzone),
        Ui.Layer("Plants").As(out main.plantingzone));

    /// <summary>A plant that stands with its soil on its pivot.</summary>
    public static Node Plant()
    {
        var plant = new PlantMono();
        return Ui.Group(240, 370,
                Ui.Group(0, 0, Ui.Rays(440, Theme.Yellow.Light.WithAlpha(0.8f)), Ui.Twinkles(240, 240, perSecond: 5))
                    .At(0, 40).Hidden().As(out plant.fx_growFinish),
                Node.Of(new Rig { Scale = new(0.85f) }).At(0, -88).As(out plant.figure),
                Ui.Bar(190, 46).At(0, -152).As(out plant.growthBar)
                    .With(Ui.Caption("0%", 180, 46, 36).As(out plant.text_percentpoint)))
            .Pivoted(new(0.5f, 0.285f)).With(plant).Clickable(plant.OnClick);
    }

    /// <summary>Lets a seed that has just been planted spring out of the soil.</summary>
    public static void Sprout(Node plant)
    {
        // Only the figure grows from nothing; the bar and the percentage keep their size. The
        // confetti hangs on the plant, so it goes too if the plant is destroyed first.
        var figure = plant.Get<PlantMono>().figure.Node;
        figure.Zoom = 0;
        figure.ZoomTo(1, 0.8f).With(Ease.OutElastic);
        plant.Adopt(Ui.Confetti(reach: 200).At(0, -60)).Destroy(delay: 1.5f);
    }

    /// <summary>
    /// Three zones make a row: zone 0 lands at (-320, -585), zone 2 at (320, -585) and zone 4, in
    /// the second row, at (0, -385).
    /// </summary>
    static Node Placed(Node node, int zone) => node.At((zone % 3 - 1) * Pitch, RowY + zone / 3 * RowGap);

    static Node Zone(MainManager main, int zone)
    {
        var button = main.btn_seedZone[zone] = new SeedButtonMono();
        return Ui.Group(270, 230,
                Ui.Picture("Icons/Shovel", 116).At(8, 52).With(new Idle { Bob = 7, Sway = 5, Phase = zone * 0.2f })
                    .As(out button.img_shovel),
                Ui.Tag(Text.Key("PlantSeed"), Theme.Green, 190).At(0, -70))
            .Named($"Zone {zone}").With(button).Clickable(() => main.ClickSeedZone(zone));
    }
}
