/*
 * Draws each shipped board once and lays the pictures out in a captioned grid, one sheet per group
 * of stages. Boards yields the pictures of a stage while its game is open, Chapters gathers them
 * for a whole group, and Sheet places them and disposes them.
 */
using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>Contact sheets of the shipped boards as the game deals them: one for each chapter and one for the events.</summary>
static class LevelShots
{
    const int Side = 300, CaptionHeight = 30, MostColumns = 8;

    [Tour]
    static void Chapters(Studio studio)
    {
        // The boards hold no text, so one language will do.
        if (studio.Setup.Language == 0)
            return;
        foreach (var group in ShippedStage.All.GroupBy(stage => stage.Group))
        {
            // The spread runs Boards to its end, so all pictures of the group exist before Sheet
            // works out its size from their number.
            using var sheet = Sheet([.. group.SelectMany(Boards)]);
            studio.Keep($"levels-{group.Key.Replace(' ', '-')}", sheet);
        }
    }

    static IEnumerable<(string Caption, SKBitmap Picture)> Boards(ShippedStage stage)
    {
        using var game = stage.Enter();
        var (camera, boards) = (game.Stage.stageCamera, game.Stage.fieldBoards);
        // Hiding the UI canvases leaves only the board in the picture.
        foreach (var canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Layer == SortingLayer.UI))
            canvas.Node.Hide();
        foreach (var (index, board) in boards.Index())
        {
            camera.Node.Position = board.GetCenter();
            var part = boards.Count > 1 ? $" ({index + 1}/{boards.Count})" : "";
            // The picture has the tall shape of the screen, 300 by 533 pixels, and Sheet cuts the
            // square from its middle.
            yield return ($"{stage}{part}, {game.MovesLeft} moves", game.Picture(Side, Side * 16 / 9));
        }
    }

    static SKBitmap Sheet((string Caption, SKBitmap Picture)[] boards)
    {
        // The factor 1.3 makes the grid wider than tall: 20 boards give the root of 26, rounded up
        // to 6 columns, and (20 + 5) / 6 = 4 rows. From 50 boards on, the limit of 8 applies. At
        // least one board is needed, since the next line divides by the columns.
        var columns = Math.Min(MostColumns, (int)Math.Ceiling(Math.Sqrt(boards.Length * 1.3)));
        var sheet = new SKBitmap(columns * Side, (boards.Length + columns - 1) / columns * (Side + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, CaptionHeight * 0.6f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xff1d1640));
        foreach (var (index, (caption, picture)) in boards.Index())
        {
            var cell = SKRect.Create(index % columns * Side, index / columns * (Side + CaptionHeight), Side, Side);
            // For a picture 533 high the square starts at (533 - 300) / 2 = 116, which keeps the
            // centre the camera was put on.
            var middle = SKRect.Create(0, (picture.Height - Side) / 2, Side, Side);
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, middle, cell, SKSamplingOptions.Default);
            canvas.DrawText(caption, cell.MidX, cell.Bottom + font.Size * 1.1f, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
