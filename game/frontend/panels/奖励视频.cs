using Game.HostBridge;
using Platform.Logging;

namespace Game.Frontend;

/// <summary>
/// A rewarded video asked for by a menu panel. Its answer is used once: a second answer to the same request (a host
/// that answers twice, a late answer) grants nothing again.
/// </summary>
internal static class 奖励视频
{
    public static void 请求(string place, Action watched, Action failed)
    {
        var answered = false;
        ClientIdeSystem.Control("ADShowVideo", place, true, (bool ok) =>
        {
            if (answered)
            {
                Log.Warning($"menus: a second answer to the {place} video ignored");
                return;
            }
            answered = true;
            if (ok) watched();
            else failed();
        });
    }
}
