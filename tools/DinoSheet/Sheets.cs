/*
 * Decides which poses go on a contact sheet and leaves the drawing to ContactSheet. All is lazy: a
 * skeleton's pages are written only as the caller enumerates, one skeleton at a time. Frames does
 * its work during the call and returns the finished list.
 */
using Engine.Skeletal.Loading;

namespace DinoSheet;

/// <summary>What goes on the sheets: every animation of every skeleton, in the skin its scene shows it in.</summary>
internal static class Sheets
{
    /// <summary>
    /// Fractions of an animation's duration, not seconds: a 2 s animation is shown at 0.4, 1.0 and
    /// 1.7 s.
    /// </summary>
    private static readonly float[] Moments = [0.2f, 0.5f, 0.85f];

    public static IEnumerable<string> All(string outFolder)
    {
        var library = SkeletonLibrary.Shared;
        var sheet = new ContactSheet(library, outFolder);
        foreach (var name in library.Names.Where(n => n != "sample"))
        {
            var data = library.Load(name);
            var rows = new List<(string, string?, string?, float[])>();
            // With neither skin nor animation, Posing returns the setup pose, so the moment 0 only
            // gives the row its single cell.
            rows.Add((name, null, null, [0f]));
            foreach (var skin in data.Skins.Keys.Where(s => s != "default").Order(StringComparer.Ordinal))
                rows.Add((name, skin, null, [0f]));
            foreach (var anim in data.Animations.Keys.Order(StringComparer.Ordinal))
            {
                var duration = data.Animations[anim].Duration;
                rows.Add((name, SkinFor(anim), anim, Moments.Select(m => m * duration).ToArray()));
            }
            foreach (var f in sheet.Write(name, rows, 3)) yield return f;
        }
    }

    public static IEnumerable<string> Frames(string outFolder, string skeleton, string? skin, string animation, float step)
    {
        var library = SkeletonLibrary.Shared;
        var duration = library.Load(skeleton).Animations[animation].Duration;
        // The small addition keeps the last moment when float division lands just under a whole
        // number. A 1 s animation at step 0.25 gives floor(4.001) + 1 = 5 moments, 0 to 1 s
        // inclusive.
        var times = Enumerable.Range(0, (int)MathF.Floor(duration / step + 1e-3f) + 1).Select(i => i * step).ToArray();
        return new ContactSheet(library, outFolder).Write($"{skeleton}-{animation}", [(skeleton, skin, animation, times)], 6);
    }

    /// <summary>The form a scene shows an animation in: robot names on the machine, armoured ones in armour.</summary>
    private static string? SkinFor(string animation) =>
        animation.StartsWith("R_", StringComparison.Ordinal) ? "skin3"
        : animation.StartsWith("S1_", StringComparison.Ordinal) ? "skin1"
        : animation.StartsWith("Combine", StringComparison.Ordinal) ? "skin3"
        : null;
}
