/*
 * Opens the start cutscene once for each language setting, lets it run 15 seconds and measures its
 * five pictures. For each picture it finds the bubbles by name prefix, checks that they are drawn
 * and that their text fits, then compares their boxes with each other and with the landmarks
 * listed under that picture's index. LandmarkBox resolves those names, taking plain pieces through
 * BoxOf and parts of people from the current pose of a bone.
 */
using System.Numerics;
using Engine.Skeletal.Views;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Kit;
using Game.Scenes;
using static Game.Tests.Panels.PanelLayout;

namespace Game.Tests.Menus;

/// <summary>The opening comic with every bubble out, in both languages: no bubble over another or over what its picture is about.</summary>
public class ComicLayoutTests : MenuTest
{
    /// <summary>What each picture must keep in view ("girl.head": the head of the picture's rigged girl).</summary>
    private static readonly string[][] Landmarks =
    {
        new[] { "window", "sun", "prankster.head" },
        new[] { "house", "prankster.head" },
        new[] { "tree", "prankster.head", "prankster.lens", "girl.head" },
        new[] { "door", "gift", "girl.head" },
        new[] { "prankster.head", "spark", "tricks", "popper" },
    };

    public ComicLayoutTests() => UseGameFont();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_bubble_keeps_clear_of_the_others_and_of_its_picture_and_holds_its_whole_line(int language)
    {
        // Set before the scene opens, so that its texts are built in this language.
        Prefs.SetInt(PrefKeys.Language, language);
        Open(SceneNames.StartCutScene, settle: 15f);

        for (var i = 0; i < Landmarks.Length; i++)
        {
            var pic = Named("pic" + i).Transform;
            var bubbles = pic.Children.Where(c => c.Name.StartsWith("bubble")).ToList();
            Assert.Equal(i == 4 ? 2 : 1, bubbles.Count);
            foreach (var bubble in bubbles)
            {
                var text = bubble.Find("Text")!.GameObject.GetComponent<Text>()!;
                Assert.True(bubble.GameObject.GetComponent<Image>()!.Enabled, $"pic{i}/{bubble.Name} is not out");
                Assert.True(FittedSize(text) is >= 16f, $"pic{i}/{bubble.Name}: '{text.Value}' spills out of its bubble");
                var box = BoxOf(bubble.GameObject);
                foreach (var other in bubbles.Where(b => b != bubble))
                    Assert.False(box.Overlaps(BoxOf(other.GameObject)), $"pic{i}: {bubble.Name} lies over {other.Name}");
                foreach (var mark in Landmarks[i])
                    Assert.False(box.Overlaps(LandmarkBox(pic, mark)), $"pic{i}/{bubble.Name} {box} covers its {mark} {LandmarkBox(pic, mark)}");
            }
        }
    }

    /// <summary>A piece's box, or for "person.head" ("person.lens") the box of that part of the person's rigged figure as posed.</summary>
    private static Box LandmarkBox(Transform pic, string name)
    {
        // A name without a dot, such as "window", is a piece of the picture; "girl.head" splits
        // into the person and the part.
        if (name.Split('.') is not [var who, var part]) return BoxOf(pic.Find(name)!.GameObject);
        var figure = pic.Find(who)!.GameObject.GetComponent<SkeletonGraphic>()!;
        // Any part other than "head" is taken at the right hand, where the lens is held. The
        // offset and half-width are in the bone's own units.
        var (bone, middle, half) = part == "head" ? ("head", new Vector2(0, GirlFigure.HeadOnBone), 0.5f) : ("handR", new Vector2(0, -0.2f), 0.3f);
        // Row-vector order, applied left to right: bone to skeleton, skeleton to local, local to
        // screen.
        var toScreen = figure.Skeleton.FindBone(bone)!.World * figure.SkeletonToLocal * figure.Rect.DrawToScreen;
        var centre = Vector2.Transform(middle, toScreen);
        // Subtracting two transformed points cancels the translation and leaves the half-width as
        // scaled on screen. Its length ignores rotation, so the box is an upright square around
        // the centre.
        var reach = Vector2.Transform(middle + new Vector2(half, 0), toScreen) - centre;
        var r = new Vector2(reach.Length());
        return new Box(centre - r, centre + r);
    }
}
