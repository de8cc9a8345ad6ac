/*
 * Passes one catalog to the tutorial's registration, then to the cutscenes'.
 */
namespace Sproutlight;

static class StoryCatalog
{
    public static void Register(Catalog catalog)
    {
        TutorialView.Register(catalog);
        CutsceneViews.Register(catalog);
    }
}
