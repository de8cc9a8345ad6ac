/*
 * Registers the puzzle scene and three small stage effects with the catalog. Each is passed as a
 * builder function under a name, and code that spawns a template must use the same constant.
 */
namespace Sproutlight;

/// <summary>The puzzle scene and the templates that a stage spawns.</summary>
static class StageCatalog
{
    public const string PopupScore = "Stage/PopupScore";
    public const string SeedPoints = "Stage/SeedPoints";
    public const string Sparkle = "Stage/Sparkle";

    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scenes.Game, GameScene.Build);
        catalog.Template(PopupScore, BannersView.Score);
        catalog.Template(SeedPoints, ClearStageView.SeedPoints);
        catalog.Template(Sparkle, () => Ui.Confetti(170).Set<Particles>(sparks => sparks.Burst = 14));
    }
}
