using SkiaSharp;

namespace Sproutlight.Engine;

public sealed partial class Label
{
    const float BaselineBelowMiddle = 0.35f;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    Vector2? shapedFor;
    (Sprite Sprite, SKPicture Drawing, Color Fill, Color Outline)? snapshot;
    float? lastScale;
    (int Frame, bool AtRest) decided = (-1, false);

    protected internal override Look? Look =>
        new(Text, new(FontSize, (float)Fit, Alignment.X, Alignment.Y), Engine.Look.Of(Outline), new(OutlineWidth, 0, 0, 0));

    protected override void Draw(Painter painter)
    {
        Shaped();
        var (box, size) = (Node.Rect, paragraph.Size * shrink);
        var topLeft = box.Min + (box.Size - size) * Alignment + new Vector2(0, size.Y);
        painter.Transform = Matrix3x2.CreateScale(shrink) * Matrix3x2.CreateTranslation(topLeft);

        // The colour is the letters' own; only its opacity reaches the outline and tagged spans.
        painter.Tint = Color.White.WithAlpha(painter.Tint.A);

        // Glyphs are rasterised anew for every scale and angle, so a text that springs, turns or fades is drawn as one picture.
        // A frame may be drawn twice, and the second time must decide as the first did.
        var toDevice = painter.ToDevice;
        if (decided.Frame != painter.Frame)
        {
            var still = MathF.Abs(toDevice.M11 - (lastScale ?? toDevice.M11)) < 1e-4f && toDevice.M12 == 0 && painter.Tint.A == 1;
            (decided, lastScale) = ((painter.Frame, still), toDevice.M11);
        }
        if (decided.AtRest)
            DrawGlyphs(painter);
        else if (runs.Count > 0)
            painter.Picture(Snapshot(), new Matrix3x2(1, 0, 0, -1, -FontSize, FontSize));
    }

    void DrawGlyphs(Painter painter)
    {
        for (var i = 0; i < runs.Count && Outline.A > 0; i++)
            painter.Text(runs[i].Blob, Outline, FontSize * OutlineWidth);
        foreach (var (blob, color) in runs)
            painter.Text(blob, color ?? Color.WithAlpha(1), 0);
    }

    /// <summary>
    /// The picture that the text is drawn as while it springs, turns or fades, with its width in the node's space, so that a
    /// scene can have its images made before it first moves; null without text.
    /// </summary>
    public (Sprite Picture, float Width)? MovingPicture()
    {
        Shaped();
        if (runs.Count == 0)
            return null;
        var picture = Snapshot();
        return (picture, picture.Size.X * shrink);
    }

    /// <summary>The text as a picture, with a margin of one font size around it.</summary>
    Sprite Snapshot()
    {
        var fill = Color.WithAlpha(1);
        if (snapshot is { } held && (held.Fill, held.Outline) == (fill, Outline))
            return held.Sprite;

        snapshot?.Drawing.Dispose();
        var size = paragraph.Size + new Vector2(2 * FontSize);
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter();
        painter.BeginFrame(recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true), 1);
        painter.Begin(new Matrix3x2(1, 0, 0, -1, FontSize, FontSize), Color.White, isGrey: false, additive: false);
        DrawGlyphs(painter);
        var drawing = recorder.EndRecording();
        snapshot = (new Sprite(drawing, size), drawing, fill, Outline);
        return snapshot.Value.Sprite;
    }

    void Shaped()
    {
        LaidOut();
        if (shapedFor != Alignment)
            Shape();
    }

    void Shape()
    {
        using var timing = Workload.Time(Work.TextsLaidOut);
        ForgetShapes();
        shapedFor = Alignment;
        var top = 0f;
        foreach (var line in paragraph.Lines)
        {
            var baseline = top + line.FontSize * (Paragraph.LineHeight / 2 + BaselineBelowMiddle);
            var pen = new SKPoint((paragraph.Size.X - line.Width) * Alignment.X, baseline);
            for (var start = line.Start; start < line.End;)
                start = ShapeRun(start, line.End, ref pen);
            top += line.FontSize * Paragraph.LineHeight;
        }
    }

    /// <summary>Shapes as many letters as share one font, size and colour, and gives the index after them.</summary>
    int ShapeRun(int start, int lineEnd, ref SKPoint pen)
    {
        var (letters, first, end) = (paragraph.Letters, paragraph.Letters[start], start + 1);
        while (end < lineEnd && letters[end].IsStyledLike(first))
            end++;

        using var font = Fonts.Make(first.Glyph.Typeface, first.Size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            var nudge = letters[i].Glyph.Nudge;
            run.Positions[i - start] = pen + new SKPoint(nudge.X * first.Size, nudge.Y * first.Size);
            pen.X += letters[i].Advance;
        }
        if (builder.Build() is { } blob)
            runs.Add((blob, first.Color));
        return end;
    }

    void ForgetShapes()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        snapshot?.Drawing.Dispose();
        (shapedFor, snapshot) = (null, null);
    }
}
