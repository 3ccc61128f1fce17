/*
 * Lays out posed skeletons as a grid of labelled cells and writes the grid as numbered PNG pages.
 * For each cell the skeleton data comes from the library, Posing plays it up to the cell's moment,
 * and SkeletonCanvas draws the result standing on a ground line. One SkeletonCanvas serves a whole
 * Write call, so art loaded for one cell is reused by later cells and pages. The output folder
 * must exist beforehand, since the files are created straight into it.
 */
using Engine.Skeletal.Loading;
using SkiaSharp;

namespace DinoSheet;

/// <summary>
/// Pages of cells, one animation a row: each row shows it at a few moments, in the form the scenes show it in.
/// </summary>
internal sealed class ContactSheet(SkeletonLibrary library, string outFolder)
{
    private const int CellW = 300, CellH = 230, Label = 22, RowsPerPage = 6;
    private const float Scale = 52f;

    /// <summary>Rows of (skeleton, skin, animation, moments in seconds); written as name-1.png, name-2.png...</summary>
    public IReadOnlyList<string> Write(string name, IReadOnlyList<(string skeleton, string? skin, string? animation, float[] times)> rows, int columns)
    {
        var files = new List<string>();
        using var canvasArt = new SkeletonCanvas();
        using var typeface = SKTypeface.FromFile(Engine.Assets.AssetFolder.PathOf("fonts/PranksterKai-Regular.ttf")) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = new SKColor(0x40, 0x2a, 0x32), IsAntialias = true };
        using var ground = new SKPaint { Color = new SKColor(0xd9, 0xcf, 0xbf), StrokeWidth = 2 };
        // Seven rows make two pages, the second holding one row; an empty list makes no page and
        // returns no files.
        for (var page = 0; page * RowsPerPage < rows.Count; page++)
        {
            var pageRows = rows.Skip(page * RowsPerPage).Take(RowsPerPage).ToList();
            // Rounds up, because a row with more moments than columns wraps: 7 moments in 6
            // columns take (7 + 5) / 6 = 2 lines. The advance of `line` below uses the same sum,
            // and the two must agree or cells fall outside the bitmap.
            var lines = pageRows.Sum(r => (r.times.Length + columns - 1) / columns);
            using var bitmap = new SKBitmap(CellW * columns, lines * (CellH + Label));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(new SKColor(0xf7, 0xf3, 0xea));
                var line = 0;
                foreach (var (skeleton, skin, animation, times) in pageRows)
                {
                    var data = library.Load(skeleton);
                    for (var i = 0; i < times.Length; i++)
                    {
                        var x = i % columns * CellW;
                        var y = (line + i / columns) * (CellH + Label);
                        canvas.DrawText($"{skeleton} {skin ?? "-"} {animation ?? "setup"} {times[i]:0.00}s", x + 6, y + 16, SKTextAlign.Left, font, ink);
                        var groundY = y + Label + CellH - 24;
                        canvas.DrawLine(x + 10, groundY, x + CellW - 10, groundY, ground);
                        var posed = Posing.At(data, skin, animation, times[i]);
                        canvas.Save();
                        // Keeps a large pose from spilling over neighbouring cells and labels; the
                        // Restore after drawing lifts the clip before the next cell's label is
                        // drawn.
                        canvas.ClipRect(new SKRect(x, y + Label, x + CellW, y + Label + CellH));
                        canvasArt.Draw(canvas, posed, new SKPoint(x + CellW * 0.5f, groundY), Scale);
                        canvas.Restore();
                    }
                    line += (times.Length + columns - 1) / columns;
                }
            }
            var file = Path.Combine(outFolder, $"{name}-{page + 1}.png");
            using (var stream = File.Create(file)) bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
            files.Add(file);
        }
        return files;
    }
}
