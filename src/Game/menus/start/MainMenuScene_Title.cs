using System.Numerics;
using static Game.Kit.UiKit;

namespace Game.Menus.Start;

public static partial class MainMenuScene
{
    private static readonly string[] LetterColors = { Berry, Sun, Sky, Leaf, "#b57cff" };

    /// <summary>The two title logos: big round letters in candy colours on a wave, with an emoji accent.</summary>
    private static (GameObject en, GameObject cn) Titles(Transform t)
    {
        var en = Group(t, "titleEN", 0, 196);
        var little = Label(en.Transform, "little", "Little", -200, 78, 260, 70, 58, Berry, outline: Cream);
        little.OutlineWidth = 5;
        little.ShadowColor = Shadow;
        Letters(en.Transform, "PRANKSTER", 100, -14);
        // Clear of the last letter, which it used to cover at every window size.
        Picture(en.Transform, "accent", "face-smirking", 372, 66, 96);
        Picture(en.Transform, "sparkle", "sparkles", -340, -40, 60);

        var cn = Group(t, "titleCN", 0, 196);
        Letters(cn.Transform, "小小捣蛋鬼", 110, 8);
        var subtitle = Label(cn.Transform, "subtitle", "恶作剧大冒险", 0, -80, 380, 56, 40, Berry, outline: Cream);
        subtitle.OutlineWidth = 4;
        subtitle.ShadowColor = Shadow;
        Picture(cn.Transform, "accent", "face-smirking", 330, 64, 96);
        Picture(cn.Transform, "sparkle", "sparkles", -330, -46, 60);
        return (en, cn);
    }

    private static readonly Color Shadow = new(0.35f, 0.15f, 0.1f, 0.35f);

    /// <summary>One label per letter, each a little higher or lower than the last and in the next colour.</summary>
    private static void Letters(Transform parent, string word, float size, float y)
    {
        var widths = word.Select(c => Width(c, size)).ToArray();
        var x = -widths.Sum() / 2;
        for (var i = 0; i < word.Length; i++)
        {
            var wave = MathF.Sin(i * 1.1f) * size * 0.12f;
            var letter = Label(parent, "letter" + i, word[i].ToString(), x + widths[i] / 2, y + wave, widths[i] + 20, size * 1.3f,
                size, LetterColors[i % LetterColors.Length], outline: Cocoa);
            letter.OutlineWidth = size * (word[i] > '\u2e80' ? 0.05f : 0.08f);
            letter.ShadowColor = Shadow;
            letter.ShadowOffset = new Vector2(3, -5);
            x += widths[i];
        }
    }

    /// <summary>A letter's advance: wide for Chinese characters, by shape for Latin capitals.</summary>
    private static float Width(char c, float size) => c switch
    {
        > '\u2e80' => size * 1.0f,
        'I' => size * 0.42f,
        'M' or 'W' => size * 0.88f,
        _ => size * 0.68f,
    };
}
