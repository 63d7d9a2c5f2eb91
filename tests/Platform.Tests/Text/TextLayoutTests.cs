using System.Numerics;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Tests.Text;

public class TextLayoutTests
{
    // Every character is 10 wide.
    private static float Measure(string s) => s.EnumerateRunes().Count() * 10f;

    // Columns: text, line width in characters, whether to wrap, the lines joined by '|'.
    [Theory]
    [InlineData("hello world foo", 11, true, "hello world|foo")]
    [InlineData("hello  world", 7, true, "hello|world")]                 // spaces at a break are dropped
    [InlineData("中文字符测试", 4, true, "中文字符|测试")]                   // Chinese breaks between any characters
    [InlineData("你好，世界", 3, true, "你好，|世界")]                       // closing punctuation stays with its character
    [InlineData("【蘑菇派对】", 3, true, "【蘑菇|派对】")]                    // opening punctuation stays with the next
    [InlineData("Huge wave 一大波", 6, true, "Huge|wave 一|大波")]
    [InlineData("supercalifragilistic", 5, true, "super|calif|ragil|istic")] // a word longer than the line is cut
    [InlineData("a\n\nb", 5, true, "a||b")]                              // an empty paragraph keeps its line
    [InlineData("line one\r\nline two", 20, true, "line one|line two")]
    [InlineData("hello world", 3, false, "hello world")]                 // without wrapping only breaks count
    [InlineData("", 5, true, "")]
    public void Breaks_lines_at_spaces_for_words_and_anywhere_for_chinese(string text, int chars, bool wrap, string expected)
    {
        var lines = TextLayout.Wrap(text, chars * 10f, Measure, wrap);

        Assert.Equal(expected, string.Join("|", lines.Select(l => l.Text)));
        Assert.All(lines, l => Assert.Equal(Measure(l.Text), l.Width));
        if (wrap) Assert.All(lines, l => Assert.True(l.Width <= chars * 10f, $"'{l.Text}' overflows"));
    }

    // Columns: horizontal alignment, vertical alignment, expected top-left of the first and of the second line.
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 100, 50, 100, 70)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 150, 80, 135, 100)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 200, 110, 170, 130)]
    public void Places_lines_inside_the_box_by_alignment(TextAlign align, VerticalAlign vertical, float x0, float y0, float x1, float y1)
    {
        var lines = new List<TextLine> { new("abcd", 100), new("ab", 130) };
        var box = new RectF(100, 50, 200, 100);

        var at = TextLayout.Place(lines, box, 20, align, vertical);

        Assert.Equal(new[] { new Vector2(x0, y0), new Vector2(x1, y1) }, at);
    }
}
