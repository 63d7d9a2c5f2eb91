using System.Text.Json;
using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend.Menus;
using Game.Tests.HostBridge.NativeAds;

namespace Game.Tests.Frontend.Ads;

/// <summary>
/// The main menu with its ad views; the desktop host sends no ads of its own unless asked, so the test posts them.
/// Pictures come from the stand-in server; "asset:广告/图标" is the one shipped picture.
/// </summary>
internal sealed class AdFixture : IDisposable
{
    public readonly MenuFixture Menu;
    public readonly StandInPictureServer Server = new();

    /// <param name="adSeconds">As the host's option; from 0 the host sends its own ads, with the game's shipped pictures.</param>
    /// <param name="screen">The window's size, when not the default.</param>
    public AdFixture(float adSeconds = -1, System.Numerics.Vector2? screen = null)
    {
        Menu = new MenuFixture(host: new DesktopHostOptions { VideoSeconds = 0, OperateSeconds = 0, AdSeconds = adSeconds }, screen: screen);
        Func<string, bool>? shipped = adSeconds >= 0 ? null : name => name == "广告/图标";
        // No test here waits for the loader's timeout (AdPictureLoaderTests does), so it is far longer than a loaded
        // machine ever takes to serve a stand-in picture.
        Menu.Flow.Engine.Owned.Set(new AdPictureLoader(Server, StandInPictureServer.Resolve, shipped, TimeSpan.FromSeconds(10)));
    }

    public void Dispose() => Server.Dispose();

    public ADCanvasInfo Full => Menu.Flow.Engine.FindComponents<ADCanvasInfo>().Single();
    public ADCanvasIconInfo Icon => Menu.Flow.Engine.FindComponents<ADCanvasIconInfo>().Single();

    /// <summary>The host sends <paramref name="message"/> with the record, and the pictures have time to load.</summary>
    public void Send(string message, string json)
    {
        Menu.Post(message, json);
        WaitPictures();
    }

    public void WaitPictures()
    {
        Menu.Run(0.1f);
        Menu.Flow.RunUntil(() => Full.版面!.加载中 == 0 && Icon.版面!.加载中 == 0, 2, "the pictures");
        Menu.Run(0.05f);
    }

    public List<string> Reports(string name) => Menu.Commands(name);

    /// <summary>A player looks at the ad before pressing on it: the moment in which the pointer still passes through.</summary>
    public void Look() => Menu.Run(ADCanvasInfo.穿透秒数 + 0.05f);

    /// <summary>A record with one ad of this type and these pictures.</summary>
    public static string Ad(int creativeType, string[]? pictures, string id = "ad-1", int code = 200, bool closeBgBtn = false,
        object? icon = null, bool emptyList = false, string iconPicture = "")
        => JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["code"] = code,
            ["config"] = new { closeBgBtn, isTest = false, isTextBtn = true, closeBtnWidth = 40, closeBtnHeight = 40, closePosX = 4, closePosY = 4 },
            ["icon"] = icon,
            ["adList"] = emptyList ? Array.Empty<object>() : new object[]
            {
                new { adId = id, title = "标题", source = "来源", clickBtnTxt = "去看看", creativeType, imgUrlList = pictures, icon = iconPicture },
            },
        });

    public const string Good = "https://ads.example/small.png";
    public const string Shipped = "asset:广告/图标";
}
