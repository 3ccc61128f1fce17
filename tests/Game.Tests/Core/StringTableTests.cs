/*
 * Checks how StringTable.Parse turns "key = value" text into a lookup table. Text is cut at line
 * feeds, each line at its first equals sign, and both halves are trimmed. Every test feeds a
 * literal string and reads the table back.
 */
using Game.Core.Strings;

namespace Game.Tests.Core;

public class StringTableTests
{
    [Theory]
    [InlineData("title = Hello", "title", "Hello")]
    [InlineData("  sum = 1 + 1 = 2  ", "sum", "1 + 1 = 2")] // only the first "=" separates
    [InlineData("two=lines\\nhere", "two", "lines\nhere")]
    [InlineData("path = C:\\temp", "path", "C:\\temp")] // other backslashes stay
    [InlineData("crlf = ends here\r", "crlf", "ends here")]
    [InlineData("\tpadded\u3000=\u3000全角空格\u3000", "padded", "全角空格")] // every kind of white space is trimmed
    [InlineData("empty =", "empty", "")]
    [InlineData("= no key", "", "no key")]
    public void A_line_gives_its_trimmed_key_and_value(string line, string key, string value)
    {
        var table = StringTable.Parse(line);
        // Assert.Contains returns the value stored under the key, so one line checks both.
        Assert.Equal(value, Assert.Contains(key, table));
        Assert.Single(table);
    }

    [Fact]
    public void Lines_split_at_line_feeds_and_lines_without_equals_add_nothing()
    {
        var table = StringTable.Parse("Heading of the menu\r\n\r\nbtnYes = Yes\r\nbtnNo = No\r\n   \nlast=1");
        // The keys are sorted first, so the check does not depend on the table's own order.
        Assert.Equal(new[] { "btnNo", "btnYes", "last" }, table.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("Yes", table["btnYes"]);
    }

    [Fact]
    public void Keys_are_case_sensitive_and_a_repeated_key_keeps_its_first_text()
    {
        var table = StringTable.Parse("btnMenu = Menu\nbtnmenu = lower\nbtnMenu = again");
        Assert.Equal("Menu", table["btnMenu"]);
        Assert.Equal("lower", table["btnmenu"]);
    }

    [Fact]
    public void A_carriage_return_alone_does_not_end_a_line()
    {
        var table = StringTable.Parse("a = 1\rb = 2");
        // The carriage return stays because trimming touches only the ends of the value, and the
        // second equals sign is plain text.
        Assert.Equal("1\rb = 2", table["a"]);
    }
}
