using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

/// <summary>
/// Advertising cues (where the player is; the host decides what to show), a few one-line host commands, and small
/// utilities: the bilingual text choice, the quit decision, a channel test and a day count. Used only statically.
/// </summary>
public sealed class AdShow : Component
{
    public static void AdCom() => ClientIdeSystem.Control("ADShowNative", "101");
    public static void AdLoad() => ClientIdeSystem.Control("ADShowNative", "102");
    public static void AdWin() => ClientIdeSystem.Control("ADShowNative", "103", true);
    public static void AdLost() => ClientIdeSystem.Control("ADShowNative", "104", true);
    public static void AdLevelChoose() => ClientIdeSystem.Control("ADShowNative", "105");
    public static void AdHome() => ClientIdeSystem.Control("ADShowNative", "106");
    public static void AdOther() => ClientIdeSystem.Control("ADShowNative", "107");
    public static void AdInGame() => ClientIdeSystem.Control("ADShowNative", "108");
    public static void AdInGamePause() => ClientIdeSystem.Control("ADShowNative", "109");
    public static void AdStartToGame() => ClientIdeSystem.Control("ADShowNative", "110");
    public static void AdLoadEnd() => ClientIdeSystem.Control("ADShowNative", "144");

    public static void AdPause()
    {
        AdCom();
        ClientIdeSystem.Control("ADInterstitial", true);
    }

    public static void AdQuit() => ClientIdeSystem.Control("ADShowQuit");
    public static void AdLogout() => ClientIdeSystem.Control("onLogout");
    public static void AdYscl() => ClientIdeSystem.Control("YinSiZhengCe");
    public static void AdMore() => ClientIdeSystem.Control("ADShowMoreExciting");
    public static void AdSideBar() => ClientIdeSystem.Control("onShowSideCardView");
    public static void AdVibShort() => ClientIdeSystem.Control("onVibrateShort");
    public static void AdVibLong() => ClientIdeSystem.Control("onVibrateLong");

    /// <summary>A host toast with the text of the current language.</summary>
    public static void AdAlert(string ch, string en) => ClientIdeSystem.Control("ADShowAlert", AdFanYi(ch, en));

    /// <summary>The Chinese text when the language is Chinese, else the English one; chosen at the moment of the call.</summary>
    public static string AdFanYi(string ch, string en) => 界面语言.中文 ? ch : en;

    /// <summary>Asks the channel; runs <paramref name="action"/> when quitting needs a confirmation, else <paramref name="exitAction"/>.</summary>
    public static void AdQuitFrom(Action? action, Action? exitAction)
        => ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            if (c.showExit) action?.Invoke();
            else exitAction?.Invoke();
        });

    /// <summary>Asks the channel; runs <paramref name="action"/> only on the oppo channel.</summary>
    public static void AdIsOppo(Action? action)
        => ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            Log.Debug("channel: " + c.initChannel);
            if (c.initChannel == Channel.oppo) action?.Invoke();
        });

    /// <summary>Whole calendar days from the start date to the end date (times of day dropped); negative when the end is earlier.</summary>
    public static int AdDayDiff(DateTime dateStart, DateTime dateEnd)
    {
        var days = (int)(dateEnd.Date - dateStart.Date).TotalDays;
        Log.Debug($"{dateEnd.Date:yyyy-MM-dd} - {dateStart.Date:yyyy-MM-dd} = {days}");
        return days;
    }
}
