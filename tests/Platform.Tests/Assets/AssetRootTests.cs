/*
 * Checks the upward search for the assets folder on a directory tree built under the temp path,
 * which is deleted whether or not the assertion holds.
 */
using Platform.Assets;

namespace Platform.Tests.Assets;

public class AssetRootTests
{
    [Fact]
    public void The_nearest_assets_folder_with_a_manifest_is_taken_and_one_without_is_passed_over()
    {
        var top = Path.Combine(Path.GetTempPath(), "quorvale-root-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(top, "assets"));
            File.WriteAllText(Path.Combine(top, "assets", AssetRoot.Marker), "{}");
            var deep = Path.Combine(top, "game", "bin", "Debug");
            Directory.CreateDirectory(deep);
            Directory.CreateDirectory(Path.Combine(top, "game", "assets")); // somebody else's assets folder

            // Going up from game/bin/Debug, the search meets game/assets first; it holds no marker
            // file, so the result must come from one level higher.
            Assert.Equal(Path.Combine(top, "assets"), AssetRoot.FindAbove(deep));
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }
    }
}
