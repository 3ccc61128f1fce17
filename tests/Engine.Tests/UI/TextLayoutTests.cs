/*
 * Checks how TextLayout.Wrap splits text into lines, with a measure that counts characters in
 * place of a font, so the expected lines follow from the strings alone.
 */
using Engine.UI.Graphics;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    // Every character is one unit wide, so widths read as character counts.
    private static List<string> Wrap(string s, float width) => TextLayout.Wrap(s, width, t => t.Length);

    /// <summary>
    /// A line may fill the width exactly: "the girl laughs" has 15 characters and stays whole at
    /// 15. At width 2 "你好" would fit, but the comma would then open the next line, so 好 moves down
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("the girl laughs", 9, new[] { "the girl", "laughs" })]
    [InlineData("the girl laughs", 15, new[] { "the girl laughs" })]
    [InlineData("one\ntwo", 20, new[] { "one", "two" })]
    [InlineData("abcdefghij", 4, new[] { "abcd", "efgh", "ij" })]
    [InlineData("go abcdefghij", 4, new[] { "go", "abcd", "efgh", "ij" })]
    [InlineData("小女孩笑了", 2, new[] { "小女", "孩笑", "了" })]
    [InlineData("你好，世界", 3, new[] { "你好，", "世界" })]
    [InlineData("你好，世界", 2, new[] { "你", "好，", "世界" })]
    [InlineData("작은 랩터 래피가 살았어요.", 10, new[] { "작은 랩터 래피가", "살았어요." })]
    [InlineData("공룡 변신", 3, new[] { "공룡", "변신" })]
    public void Lines_break_at_spaces_or_between_chinese_characters(string text, float width, string[] expected) =>
        Assert.Equal(expected, Wrap(text, width));

    [Fact]
    public void Without_a_width_only_newlines_break() =>
        Assert.Equal(new[] { "a b c", "d" }, TextLayout.Wrap("a b c\nd", float.PositiveInfinity, t => t.Length));
}
