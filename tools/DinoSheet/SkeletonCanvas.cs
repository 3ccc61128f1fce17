/*
 * Draws a posed skeleton by placing the SVG art of each slot's attachment on a Skia canvas, in the
 * skeleton's draw order so that later slots cover earlier ones. Pictures are loaded on first use
 * and cached by art name until Dispose, so one instance can draw many poses cheaply.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Assets;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using SkiaSharp;
using Svg.Skia;

namespace DinoSheet;

/// <summary>Draws a posed skeleton's attachments with Skia, placed exactly as the game's painter places them.</summary>
internal sealed partial class SkeletonCanvas : IDisposable
{
    private readonly Dictionary<string, (SKPicture picture, float w, float h)> _pictures = new();
    /// <summary>
    /// Each document owns the picture it loaded, so it has to stay undisposed for as long as the
    /// cache may hand that picture out.
    /// </summary>
    private readonly List<SKSvg> _documents = new();

    /// <summary>Draw `skeleton` with its origin at `origin` (pixels), `scale` pixels to a world unit.</summary>
    public void Draw(SKCanvas canvas, Skeleton skeleton, SKPoint origin, float scale)
    {
        // Numerics matrices apply left to right. The negative y scale turns the skeleton's upward
        // y into the canvas's downward one: at scale 52 and origin (150, 228), world point (1, 1)
        // lands on (202, 176).
        var toCell = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(origin.X, origin.Y);
        foreach (var slot in skeleton.DrawOrder)
        {
            if (slot.Attachment is not { } a) continue;
            var alpha = slot.Color.A * slot.Alpha * skeleton.Alpha;
            if (alpha <= 0) continue;
            var (picture, w, h) = Picture(a.ArtName);
            // Picture space (0..w, 0..h, y down) onto the unit square (-0.5..0.5, y up), then as the painter does.
            var unit = Matrix3x2.CreateTranslation(-w / 2, -h / 2) * Matrix3x2.CreateScale(1 / w, -1 / h);
            var m = unit * SkeletonPainter.AttachmentToSkeleton(a, slot.Bone) * toCell;
            canvas.Save();
            // Numerics keeps translation in its third row and SKMatrix in its third column, hence
            // the swapped M21 and M12. PreConcat applies this placement before whatever transform
            // the canvas already has.
            canvas.SetMatrix(canvas.TotalMatrix.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
            using var paint = new SKPaint { ColorFilter = Tint(slot.Color, alpha) };
            canvas.DrawPicture(picture, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Multiplies the art's colours by the slot's; the slot's own alpha is already part of `alpha`,
    /// so c.A is not used here.
    /// </summary>
    private static SKColorFilter Tint(Color c, float alpha) => SKColorFilter.CreateColorMatrix(
    [
        c.R, 0, 0, 0, 0,
        0, c.G, 0, 0, 0,
        0, 0, c.B, 0, 0,
        0, 0, 0, alpha, 0,
    ]);

    private (SKPicture, float, float) Picture(string art)
    {
        if (_pictures.TryGetValue(art, out var known)) return known;
        var path = AssetFolder.PathOf("art/" + art + ".svg");
        var svg = new SKSvg();
        _documents.Add(svg);
        var picture = svg.Load(path) ?? throw new InvalidDataException($"'{path}' has no picture");
        var head = File.ReadAllText(path);
        // The declared size is preferred because the cull rectangle may differ from it, which
        // would shift and stretch the art on the unit square.
        var w = Size().Match(head) is { Success: true } mw ? float.Parse(mw.Groups[1].Value, CultureInfo.InvariantCulture) : picture.CullRect.Width;
        var h = Size().Match(head) is { Success: true } mh ? float.Parse(mh.Groups[2].Value, CultureInfo.InvariantCulture) : picture.CullRect.Height;
        return _pictures[art] = (picture, w, h);
    }

    [GeneratedRegex("width=\"([0-9.]+)\" height=\"([0-9.]+)\"")]
    private static partial Regex Size();

    public void Dispose()
    {
        foreach (var d in _documents) d.Dispose();
    }
}
