/*
 * Draws the visible part of a partly filled image; Paint comes here only for the Filled type with
 * an amount below 1. Straight fills shrink the rectangle and the sprite's uv window together, so
 * the picture is cropped, not squeezed. Radial fills test grid cell centres against the sweep and
 * draw each column's filled cells as runs.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI.Graphics;

public sealed partial class Image
{
    /// <summary>Radial fills are drawn as runs on a grid of this many cells a side.</summary>
    private const int RadialCells = 40;

    private void DrawFilled(UiPainter painter, Matrix3x2 m, Vector2 min, Vector2 size, Sprite? sprite, Color color)
    {
        var f = FillAmount;
        if (f <= 0f) return;
        if (FillMethod == FillMethod.Radial360) { DrawRadial(painter, m, min, size, sprite, color); return; }
        Vector2 partMin = min, partSize = size;
        Vector4 uv;
        if (FillMethod == FillMethod.Horizontal)
        {
            partSize.X *= f;
            if (FillOrigin == 1) { partMin.X += size.X * (1 - f); uv = new Vector4(1 - f, 0, f, 1); }
            else uv = new Vector4(0, 0, f, 1);
        }
        else
        {
            // Local y grows upward but v grows downward: at 0.25 a bottom fill samples v 0.75 to
            // 1, a top fill 0 to 0.25.
            partSize.Y *= f;
            if (FillOrigin == 1) { partMin.Y += size.Y * (1 - f); uv = new Vector4(0, 0, 1, f); }
            else uv = new Vector4(0, 1 - f, 1, f);
        }
        if (sprite != null) painter.Sprite(sprite, m, partMin, partSize, uv, color);
        else painter.RoundedRect(m, partMin, partSize, CornerRadius, color);
    }

    private void DrawRadial(UiPainter painter, Matrix3x2 m, Vector2 min, Vector2 size, Sprite? sprite, Color color)
    {
        var cell = size / RadialCells;
        for (var col = 0; col < RadialCells; col++)
        {
            var row = 0;
            // A sweep can cut one column twice, so scanning continues after a run.
            while (row < RadialCells)
            {
                if (!RadialFilled(col, row)) { row++; continue; }
                var start = row;
                while (row < RadialCells && RadialFilled(col, row)) row++;
                var runMin = min + new Vector2(col * cell.X, start * cell.Y);
                var runSize = new Vector2(cell.X, (row - start) * cell.Y);
                // Here row is one past the run, its upper edge: cells 10 to 19 give v 0.5, height
                // 0.25.
                if (sprite == null) painter.Rect(m, runMin, runSize, color);
                else painter.Sprite(sprite, m, runMin, runSize,
                    new Vector4(col / (float)RadialCells, 1 - row / (float)RadialCells, 1f / RadialCells, (row - start) / (float)RadialCells), color);
            }
        }
    }

    /// <summary>Whether the grid cell (from the lower left) lies inside the filled sweep.</summary>
    private bool RadialFilled(int col, int row)
    {
        var x = (col + 0.5f) / RadialCells - 0.5f;
        var y = (row + 0.5f) / RadialCells - 0.5f;
        var angle = MathF.Atan2(y, x) * 180f / MathF.PI;
        var start = FillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        var swept = FillClockwise ? start - angle : angle - start;
        // C# remainders keep their sign, so this wraps into 0 to 360: clockwise from the top,
        // angle 180 gives -90, then 270, hidden at half fill.
        swept = ((swept % 360f) + 360f) % 360f;
        return swept < FillAmount * 360f;
    }
}
