/*
 * Lays out the game's pictures in captioned grids, one sheet for each kind. The tours choose a
 * folder, a cell size and a way to draw, either Still for flat pictures or Moving for rigged
 * figures, and Sheet builds the grid from them.
 */
namespace Sproutlight.Playtest;

/// <summary>Contact sheets of the icons, items, plants, planets and stage backgrounds.</summary>
static class PictureShots
{
    const float CaptionHeight = 30, CaptionSize = 22;

    /// <summary>
    /// The listing of Icons/ reaches into its subfolders, so the items, which have a sheet of their
    /// own, are filtered out.
    /// </summary>
    [Tour]
    static void Icons(Studio studio) =>
        Sheet(studio, "icons", columns: 6, Pictures("Icons/").Where(path => !path.StartsWith("Icons/Items/")), new(140), Still);

    [Tour]
    static void Items(Studio studio) => Sheet(studio, "items", columns: 8, Pictures("Icons/Items/"), new(124), Still);

    [Tour]
    static void Plants(Studio studio) => Sheet(studio, "plants", columns: 7, Pictures("Plants/"), new(148, 200), Moving);

    [Tour]
    static void Planets(Studio studio) => Sheet(studio, "planets", columns: 3, Pictures("Planets/"), new(330), Moving);

    [Tour]
    static void Backgrounds(Studio studio) =>
        Sheet(studio, "backgrounds", columns: 3, Pictures("Backgrounds/"), new(324, 576), Still);

    /// <summary>
    /// Sorts by number, so 9 comes before 10. Names that are not numbers count as 0 and keep their
    /// listed order among themselves.
    /// </summary>
    static IEnumerable<string> Pictures(string folder) =>
        HeadlessHost.Resources.List(folder, "svg").OrderBy(path => int.TryParse(Path.GetFileName(path), out var id) ? id : 0);

    static Node Still(string path, Vector2 size) => Ui.Picture(path, size.X, size.Y);

    static Node Moving(string path, Vector2 size) => Ui.Figure(Assets.Rig(path), size.X).Sized(size.X, size.Y);

    static void Sheet(
        Studio studio, string name, int columns, IEnumerable<string> paths, Vector2 size, Func<string, Vector2, Node> show)
    {
        Node Cell(string path) =>
            Ui.Column(0, show(path, size), Ui.Caption(Path.GetFileName(path), size.X, CaptionHeight, CaptionSize));
        studio.Sheet($"sheet-{name}", () =>
        {
            // Each cell is taller than its picture by the caption: a background of 324 by 576
            // takes 324 by 606.
            var grid = Ui.Grid(columns, size + new Vector2(0, CaptionHeight), gap: 4, paths.Select(Cell));
            // Shrinks a grid that is taller than the screen and never enlarges one: at twice the
            // screen's height the scale is 0.5, at half of it 1.
            return grid.Scaled(MathF.Min(1, Screen.Height / grid.Size.Y));
        });
    }
}
