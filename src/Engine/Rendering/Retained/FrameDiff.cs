namespace Engine.Rendering.Retained;

/// <summary>
/// Where two frames' pictures can differ, from their draw calls alone. The calls both frames begin and end with
/// alike are matched first; between them, calls are compared pair by pair when both frames have as many, and
/// each call that differs marks where it was and where it is now. When the middles differ in length (a call came
/// or went), every call in them is marked: outside all of them both frames drew the same calls in the same order.
/// </summary>
public static class FrameDiff
{
    /// <summary>Middles longer than this are not worth sorting out: the frame is drawn whole. Sorting one out is a
    /// pass along it, so hundreds of still calls between two small changes (leaves falling over a scene under a still
    /// interface) are worth it.</summary>
    public const int MaxUnmatched = 1024;

    public static void Compare(DrawList before, DrawList now, IDrawBackend measure, DirtyRegion into)
    {
        into.Clear();
        if (before.Count == 0 || before.Filtered || now.Filtered)
        {
            into.MarkFull();
            return;
        }
        int n = now.Count, m = before.Count;
        var head = 0;
        while (head < n && head < m && DrawCall.Same(now[head], before[head]))
        {
            now.CarryBounds(head, before, head);
            head++;
        }
        var tail = 0;
        while (tail < n - head && tail < m - head && DrawCall.Same(now[n - 1 - tail], before[m - 1 - tail]))
        {
            now.CarryBounds(n - 1 - tail, before, m - 1 - tail);
            tail++;
        }
        int newMiddle = n - head - tail, oldMiddle = m - head - tail;
        if (Math.Max(newMiddle, oldMiddle) > MaxUnmatched)
        {
            into.MarkFull();
            return;
        }
        if (newMiddle == oldMiddle)
        {
            for (var i = head; i < head + newMiddle && !into.Full; i++)
            {
                if (DrawCall.Same(now[i], before[i])) { now.CarryBounds(i, before, i); continue; }
                into.Add(before.Bounds(i, measure));
                into.Add(now.Bounds(i, measure));
            }
            return;
        }
        for (var i = head; i < head + oldMiddle && !into.Full; i++) into.Add(before.Bounds(i, measure));
        for (var i = head; i < head + newMiddle && !into.Full; i++) into.Add(now.Bounds(i, measure));
    }
}
