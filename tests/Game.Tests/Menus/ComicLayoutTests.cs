using System.Numerics;
using Engine;
using static Game.Tests.Panels.PanelLayout;

namespace Game.Tests.Menus;

/// <summary>The opening comic with every bubble out, in both languages: no bubble over another or over what its picture is about.</summary>
public class ComicLayoutTests : MenuTest
{
    /// <summary>What each picture must keep in view ("head": her head, for a picture with her in it).</summary>
    private static readonly string[][] Landmarks =
    {
        new[] { "window", "sun", "prankster" },
        new[] { "house", "peek" },
        new[] { "lens", "tree", "head" },
        new[] { "door", "gift", "head" },
        new[] { "prankster", "spark", "tricks", "popper" },
    };

    public ComicLayoutTests() => UseGameFont();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_bubble_keeps_clear_of_the_others_and_of_its_picture_and_holds_its_whole_line(int language)
    {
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

    /// <summary>A piece's box, or for "head" the box of her head in the picture's figure of her.</summary>
    private static Box LandmarkBox(Transform pic, string name)
    {
        if (name != "head") return BoxOf(pic.Find(name)!.GameObject);
        var girl = BoxOf(pic.Find("girl")!.GameObject);
        var tall = girl.Max.Y - girl.Min.Y;
        var centre = new Vector2((girl.Min.X + girl.Max.X) / 2, girl.Max.Y - tall * GirlFigure.HeadHeight / GirlFigure.StandingHeight);
        var half = new Vector2(tall * 0.13f);
        return new Box(centre - half, centre + half);
    }
}
