/*
 * Registers the field board and the spawner under their own paths, then passes the catalog to the
 * block, piece, burst, blast and book classes for theirs.
 */
namespace Sproutlight;

/// <summary>The templates of boards, blocks, pieces and their effects.</summary>
public static class BoardCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/FieldBoard", BoardView.Build);
        catalog.Template(SpawnerView.Path, SpawnerView.Build);
        BlockView.Register(catalog);
        PieceTemplates.Register(catalog);
        BurstViews.Register(catalog);
        BlastViews.Register(catalog);
        BoardBook.Register(catalog);
    }
}
