/*
 * Checks how a GlyphCollector builds up its character set from a built-in start, JSON files, plain
 * strings and the string literals of an assembly. The first test writes a small asset tree into a
 * uniquely named temporary folder, reads it, then follows the returned counts and Version to see
 * what counts as new. The second looks at a fresh collector before and after it reads this test
 * assembly. The folder is deleted in a finally block, so a failed assertion leaves nothing behind.
 */
using Platform.Logging;
using Platform.Text;

namespace Platform.Tests.Text;

public class GlyphCollectorTests
{
    [Fact]
    public void Collects_asset_texts_code_literals_and_ascii_and_grows_its_version_only_for_new_characters()
    {
        var root = Path.Combine(Path.GetTempPath(), "glyphs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "templates", "UI"));
        try
        {
            File.WriteAllText(Path.Combine(root, "levels.json"), "{ \"关卡\": [\"第一关\", { \"名字\": \"\\u8c4c豆\" }], \"n\": 3 }");
            File.WriteAllText(Path.Combine(root, "templates", "UI", "panel.json"), "{ \"text\": \"暂停\", } // a trailing comma and a comment");
            // The string never closes, yet 坏掉 is still expected in the set, along with a warning
            // that names the file.
            File.WriteAllText(Path.Combine(root, "templates", "broken.json"), "{ \"text\": \"坏掉");
            File.WriteAllText(Path.Combine(root, "notes.txt"), "不收");
            var glyphs = new GlyphCollector();
            Log.ClearMemory();

            var added = glyphs.AddJsonFolder(root);

            foreach (var c in "关卡第一名字豌豆暂停坏掉") Assert.True(glyphs.Contains(c), $"missing {c}");
            Assert.False(glyphs.Contains('收'));  // only JSON files are asset texts
            Assert.True(Log.Contains("broken.json", LogLevel.Warning));
            Assert.True(added > 0);
            var version = glyphs.Version;
            Assert.Equal(0, glyphs.AddJsonFolder(root)); // a folder is read once
            Assert.Equal(0, glyphs.Add("暂停 OK 123"));
            Assert.Equal(version, glyphs.Version);

            // 历 and 史 are new and the repeated 历 counts once, so the result is 2, while Version
            // rises by one for the whole call.
            Assert.Equal(2, glyphs.Add("历史 OK 历"));
            Assert.Equal(version + 1, glyphs.Version);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void The_set_starts_with_printable_ascii_and_chinese_punctuation_and_reads_code_literals()
    {
        var glyphs = new GlyphCollector();
        for (var c = ' '; c <= '~'; c++) Assert.True(glyphs.Contains(c));
        Assert.True(glyphs.Contains('，'));
        Assert.False(glyphs.Contains('\n'));
        // Absent at first, so finding it later proves that AddAssemblyStrings brought it in.
        Assert.False(glyphs.Contains('龘'));

        glyphs.AddAssemblyStrings(typeof(GlyphCollectorTests).Assembly);

        // This literal lives in the test assembly's code, like the game's own texts live in the game's.
        Assert.True(glyphs.Contains(LiteralOfThisAssembly()[0]));
        var codepoints = glyphs.Codepoints();
        Assert.Equal(codepoints.OrderBy(c => c), codepoints);
    }

    private static string LiteralOfThisAssembly() => "龘";
}
