/*
 * Checks that the links and pictures in the README and the docs folder lead somewhere, and pins
 * how the checker, MarkdownLinks, treats small samples. One test finds the checkout by walking up
 * from the test binaries and runs the checker over the real files; the other runs it over a
 * throwaway folder holding two known files. Both hand it the same reader delegate and the folder
 * against which relative links are resolved.
 */
namespace Game.Tests.Docs;

public class MarkdownLinksTests
{
    /// <summary>The checkout's root: the folder above the test's binaries that holds the solution.</summary>
    private static string RepoRoot()
    {
        // Parent is null above the drive's root, which ends the walk and leads to the exception.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Quorvale.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("no Quorvale.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Null tells the checker that no file is there, where ReadAllText would throw.
    /// </summary>
    private static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    [Fact]
    public void EveryLinkAndPictureOfTheReadmeAndDocsResolves()
    {
        var root = RepoRoot();
        var files = new List<string> { Path.Combine(root, "README.md") };
        // Ordinal order keeps the failure list in the same order on each machine.
        files.AddRange(Directory.EnumerateFiles(Path.Combine(root, "docs"), "*.md", SearchOption.AllDirectories).Order(StringComparer.Ordinal));
        var broken = new List<string>();
        var links = 0;
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            links += MarkdownLinks.Targets(text).Count();
            // Links are relative to the folder of the file they stand in, not to the checkout's
            // root.
            foreach (var target in MarkdownLinks.Broken(text, Path.GetDirectoryName(file)!, Read))
                broken.Add($"{Path.GetRelativePath(root, file)}: {target}");
        }
        // With no links found, the broken list would be empty too and the test would pass without
        // checking anything.
        Assert.True(links > 0, "no link found in README.md and docs/: the reader finds none");
        Assert.True(broken.Count == 0, "links that lead nowhere:\n" + string.Join('\n', broken));
    }

    // Columns: the Markdown of a file in folder "d" (beside it "d/a.md" with a heading "# Top" and "d/pic.png"), then
    // the links the check reports as broken.
    [Theory]
    [InlineData("[a](a.md) ![p](pic.png) [up](../d/a.md)", new string[0])]
    [InlineData("[gone](b.md) ![gone](shots/none.png)", new[] { "b.md", "shots/none.png" })]
    [InlineData("[web](https://example.org/x.md) [mail](mailto:x@y)", new string[0])]
    [InlineData("`[code](b.md)` and\n```\n[fenced](b.md)\n```\n[after](c.md)", new[] { "c.md" })]
    [InlineData("[top](a.md#top) [no](a.md#bottom)", new[] { "a.md#bottom" })]
    [InlineData("## Two words\n[here](#two-words) [there](#three-words)", new[] { "#three-words" })]
    [InlineData("[titled](a.md \"A title\") [spaced](<a b.md>)", new[] { "<a b.md>" })]
    public void ReportsLinksThatLeadNowhere(string markdown, string[] expected)
    {
        var dir = Directory.CreateTempSubdirectory("links-");
        try
        {
            // The folder must be named "d", because the sample link "../d/a.md" leaves it and
            // comes back by name.
            var d = Directory.CreateDirectory(Path.Combine(dir.FullName, "d")).FullName;
            File.WriteAllText(Path.Combine(d, "a.md"), "# Top\n");
            File.WriteAllBytes(Path.Combine(d, "pic.png"), new byte[] { 1 });
            Assert.Equal(expected, MarkdownLinks.Broken(markdown, d, Read));
        }
        finally { dir.Delete(recursive: true); }
    }
}
