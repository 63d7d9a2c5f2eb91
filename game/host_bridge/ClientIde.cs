/*
 * Lists the command strings and audio numbers of the host protocol as compile-time constants,
 * without logic or state. Changing one does not alter the literals in senders, such as
 * "onChannelInfo" in the views, so both must change together.
 */
namespace Game.HostBridge;

/// <summary>Names of the host commands and the audio codes. The senders use the literal values; these document them.</summary>
public static class ClientIde
{
    /// <summary>
    /// The codes run in pairs, sound one above music: stop is 5 for music and 6 for sound.
    /// </summary>
    public const int PlayMusic = 1;
    public const int PlaySound = 2;
    public const int SetMusic = 3;
    public const int SetSound = 4;
    public const int StopMusic = 5;
    public const int StopSound = 6;
    public const int PauseMusic = 7;
    public const int PauseSound = 8;

    public const string Img = "CustomizeImg";
    public const string Interstitial = "ADInterstitial";
    public const string Video = "ADShowVideo";
    public const string NativeNt = "ADShowNativeNt";
    public const string Native = "ADShowNative";
    /// <summary>
    /// Spelled exactly as AdShowNotBtnView sends it; altering only this text would make the two
    /// disagree.
    /// </summary>
    public const string iconNative = "showIconNavtive";
    public const string HideNative = "ADHideNative";
    public const string onInit = "onInit";
    public const string vibShort = "onVibrateShort";
    public const string Quit = "ADShowQuit";
    public const string MoreExciting = "ADShowMoreExciting";
    public const string Yscl = "YinSiZhengCe";
    public const string YsclVal = "YinSiZhengCeVal";
    public const string Alert = "ADShowAlert";
    public const string Toast = "ADShowTost";
    public const string TestNative = "TestADShowNative";
    public const string TestInterstitial = "TestADInterstitial";
    public const string TestVideo = "TestADShowVideo";
    /// <summary>
    /// The receiver's Awake sends this after it starts listening on the host port, so replies find
    /// a listener.
    /// </summary>
    public const string Ready = "onReady";
    /// <summary>
    /// Sent with a callback, which callChannel answers oldest first, or a timeout (3 seconds by
    /// default) with the stored settings.
    /// </summary>
    public const string ChannelInfo = "onChannelInfo";
    public const string Logout = "onLogout";
    public const string ABPath = "onAbPath";
    public const string ReqOperate = "onReqOperate";
    public const string onSideBar = "onShowSideCardView";
    public const string EnterGame = "onEnterGame";
    public const string vibLong = "onVibrateLong";
}
