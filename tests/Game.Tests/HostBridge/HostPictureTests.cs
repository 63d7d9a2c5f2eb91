/*
 * Follows the host's pictures through the real screen flow: the fixture launches the game, the
 * panels ask for their pictures, and the tests wait until a panel's background has a sprite name.
 * That name is either a built-in picture or a key under which MemoryImages holds the bytes the
 * host sent. Ours accepts a panel only if it is alive and belongs to this fixture's engine, so a
 * panel left by another test is not mistaken for it.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.HostBridge;

/// <summary>The host's pictures on the start, loading and main-menu screens: our own when it has none, its own when sent.</summary>
public sealed class HostPictureTests
{
    // A 3 x 2 PNG file.
    private const string Png = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAAEElEQVR4nGP4z8AAQQxwFgBB0gX7h/C5SAAAAABJRU5ErkJggg==";

    /// <summary>The panel of this fixture's engine, once it exists.</summary>
    private static T? Ours<T>(FlowFixture f) where T : BasePanel
        => f.Ui.panelDic.TryGetValue(typeof(T).Name, out var p) && p.Alive() && p!.Engine == f.Engine ? (T)p : null;

    [Fact]
    public void The_built_in_pictures_are_picture_files_of_our_own()
    {
        // Created without an engine, since only its default picture list is read.
        var receiver = new ClientIdeMessage();
        Assert.Equal(3, receiver.customizeImgArr.Count);
        var library = PictureLibrary.FromDirectory(Path.Combine(Platform.Assets.AssetRoot.Find()!, PictureLibrary.Folder));
        // Loads each name from the asset folder, so a renamed or missing file fails with its name
        // and the loader's error.
        Assert.All(receiver.customizeImgArr, name => Assert.True(library.TryLoad(name, out var p, out var error) && p != null, $"{name}: {error}"));
    }

    [Fact]
    public void Without_a_host_picture_the_start_and_main_screens_show_their_built_in_ones()
    {
        var f = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        f.Launch();
        // The pattern fails while the panel is missing or its sprite name is null or empty, so
        // this waits for both the panel and the answered picture request.
        f.RunUntil(() => Ours<StartPanel>(f) is { bgImg.Sprite.Length: > 0 }, 2, "the start screen's picture");
        Assert.Equal("主机/开始", f.Panel<StartPanel>().bgImg!.Sprite);
        f.RunUntil(() => Ours<MainPanel>(f) is { bgImg.Sprite.Length: > 0 }, 8, "the main menu's picture");
        Assert.Equal("主机/主菜单", f.Panel<MainPanel>().bgImg!.Sprite);
    }

    [Fact]
    public void A_picture_the_host_sends_is_drawn_from_its_bytes()
    {
        var f = new FlowFixture(host: new DesktopHostOptions { AskPrivacy = false });
        // Must come before Launch, because the request goes out during the start and the host
        // picks its reply then.
        f.Host.Script("CustomizeImg", HostReply.Raw("callImgArr", "1_VEK_" + Png));
        f.Launch();
        f.RunUntil(() => Ours<StartPanel>(f) is { bgImg.Sprite.Length: > 0 }, 2, "the start screen's picture");
        var sprite = f.Panel<StartPanel>().bgImg!.Sprite!;
        // A built-in picture's name would not be found here, so this tells the sent image from the
        // fallback.
        Assert.True(MemoryImages.TryGet(sprite, out var bytes, out var kind), sprite);
        Assert.Equal(Convert.FromBase64String(Png), bytes);
        Assert.Equal(".png", kind);
    }
}
