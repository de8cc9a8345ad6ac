namespace Sproutlight;

/// <summary>The templates of the skills and the enemies.</summary>
static class SkillsCatalog
{
    public static void Register(Catalog catalog) => catalog.Template("EventDungeon/Enemy", EnemyView.Build);
}
