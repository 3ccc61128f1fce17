/*
 * Checks the dinosaur art against the data that refers to it, and then the pictures themselves.
 * The first tests walk the skeleton files and records and look up each picture, bone, slot, event
 * and sound they name, gathering skeleton faults in a list so that one failure shows them
 * together. The later tests rasterize a background tile or a lettering and compare pixels through
 * Differ and Inked.
 */
using Engine.Assets;
using Engine.Audio;
using Game.Core.Audio;
using Game.Dino.Data;

namespace Game.Tests.Dino;

/// <summary>The dinosaurs' pictures and background tiles: everything a skeleton or a record names is there, and tiles join with no seam.</summary>
public class DinoArtTests
{
    [Fact]
    public void Every_attachment_draws_a_picture_that_exists()
    {
        // Skins hold slots and slots hold attachments, so three nested levels are flattened into
        // one row per attachment, which keeps the names needed for the message.
        var missing = SkeletonFile.Shipped.SelectMany(n => SkeletonFile.Load(n).Skins
                .SelectMany(skin => skin.Value!.AsObject().SelectMany(slot => slot.Value!.AsObject()
                    .Select(a => (skeleton: n, skin: skin.Key, slot: slot.Key, art: (string)a.Value!["art"]!)))))
            .Where(a => !Art.Exists(a.art)).Select(a => $"{a.skeleton}/{a.skin}/{a.slot}: {a.art}").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Animations_key_only_bones_and_slots_that_exist_and_events_that_are_declared()
    {
        var faults = new List<string>();
        foreach (var name in SkeletonFile.Shipped)
        {
            var sk = SkeletonFile.Load(name);
            var bones = sk.BoneNames.ToHashSet();
            var slots = sk.SlotNames.ToHashSet();
            var declared = sk.Root["events"]!.AsObject().Select(e => e.Key).ToHashSet();
            foreach (var (anim, data) in sk.Animations)
            {
                // An animation may leave out "bones" or "slots"; the empty fallback then yields no
                // faults instead of failing on null.
                faults.AddRange((data!["bones"]?.AsObject() ?? []).Select(b => b.Key).Where(b => !bones.Contains(b)).Select(b => $"{name}/{anim}: bone {b}"));
                faults.AddRange((data["slots"]?.AsObject() ?? []).Select(s => s.Key).Where(s => !slots.Contains(s)).Select(s => $"{name}/{anim}: slot {s}"));
                faults.AddRange(sk.Events(anim).Where(e => !declared.Contains(e.Name)).Select(e => $"{name}/{anim}: event {e.Name}"));
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("dino46")]
    [InlineData("dino51")]
    public void A_playable_dinosaurs_record_names_its_skeleton_sounds_and_tiles(string name)
    {
        var d = DinoResources.Load(DinoResources.Folder + name)!;

        Assert.Equal(name, SkeletonFile.Load(d.dinoSkeletonData).Root["name"]!.GetValue<string>());
        Assert.True(AudioClips.Exists(ClipCatalog.ModeFolder, d.battleDinoMoveSoundN));
        Assert.True(AudioClips.Exists(ClipCatalog.ModeFolder, d.battleDinoMoveSoundR));
        foreach (var tile in new[] { d.bg1, d.bg2 })
        {
            Assert.True(Art.Exists(tile), tile);
            // The tile's size in world units, to three decimals. The seam test rasterizes at 896 x
            // 500, which is 50 pixels to the unit: 17.92 * 50 = 896 and 10 * 50 = 500.
            Assert.Equal(17.92f, Art.Get(tile).WorldSize.X, 3);
            Assert.Equal(10f, Art.Get(tile).WorldSize.Y, 3);
        }
    }

    [Theory]
    [InlineData("dino/bg/dino46-bg1")]
    [InlineData("dino/bg/dino46-bg2")]
    [InlineData("dino/bg/dino51-bg1")]
    [InlineData("dino/bg/dino51-bg2")]
    public void A_background_tiles_right_edge_continues_its_left_edge(string tile)
    {
        var sprite = Art.Get(tile);
        var raster = SvgRasterizer.Rasterize(sprite.Source, 896, 500)!;

        // Across the join the last column of one tile meets the first column of the next: they must be neighbours.
        var rows = Enumerable.Range(0, raster.Height).Count(y => Differ(raster, raster.Width - 1, 0, y));
        // Two neighbouring columns in the middle show how many rows change naturally from one
        // column to the next. The join may exceed that by one row in a hundred, so at 500 rows
        // with 12 changes inside, up to 17 pass.
        var inside = Enumerable.Range(0, raster.Height).Count(y => Differ(raster, raster.Width / 2, raster.Width / 2 + 1, y));
        Assert.True(rows <= inside + raster.Height / 100, $"{rows} rows differ across the join ({inside} between two middle columns)");
    }

    [Theory]
    [InlineData("dinomode/title-en")]
    [InlineData("dinomode/title-kr")]
    [InlineData("dinomode/combine-en")]
    [InlineData("dinomode/combine-kr")]
    public void A_lettering_keeps_every_letter_inside_its_picture(string art)
    {
        var sprite = Art.Get(art);
        var raster = SvgRasterizer.Rasterize(sprite.Source, (int)sprite.Source.Width, (int)sprite.Source.Height)!;

        // Ink on the picture's border means a letter or its outline runs past the edge and is cut off there.
        var inked = Enumerable.Range(0, raster.Height).Count(y => Inked(raster, 0, y) || Inked(raster, raster.Width - 1, y))
                    + Enumerable.Range(0, raster.Width).Count(x => Inked(raster, x, 0) || Inked(raster, x, raster.Height - 1));
        Assert.Equal(0, inked);
    }

    /// <summary>
    /// Each pixel takes four bytes and the fourth is read as its opacity: in a raster 10 wide, x 2
    /// and y 1 give byte (10 + 2) * 4 + 3 = 51. Values up to 8 count as empty.
    /// </summary>
    private static bool Inked(Raster r, int x, int y) => r.Pixels[(y * r.Width + x) * 4 + 3] > 8;

    /// <summary>
    /// One channel more than 24 apart is enough to make two pixels of a row differ: 100 against 124
    /// still matches, 100 against 125 does not.
    /// </summary>
    private static bool Differ(Raster r, int x1, int x2, int y)
    {
        for (var c = 0; c < 4; c++)
            if (Math.Abs(r.Pixels[(y * r.Width + x1) * 4 + c] - r.Pixels[(y * r.Width + x2) * 4 + c]) > 24) return true;
        return false;
    }
}
