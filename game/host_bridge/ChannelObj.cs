/*
 * Carries one set of channel settings between the JSON parser, the persistent receiver and the
 * views. ChannelParser fills one from the host's text, ClientIdeMessage.Store copies it into the
 * receiver's fields, and Record builds a new one from them for a callback.
 */
namespace Game.HostBridge;

/// <summary>The channel settings handed to a channel callback; a new record per answer.</summary>
public sealed class ChannelObj
{
    /// <summary>
    /// Callers pass these by position, and seven are bools, so swapping two still compiles but
    /// shows or hides the wrong thing.
    /// </summary>
    public ChannelObj(Channel initChannel, Platform platform, string mail, bool moreGames, bool ysclBtn, bool showMail,
        bool showAdIcon, bool showLogout, bool showExit, bool showSideCard, int safeSize, List<bool> entranceArr)
    {
        this.initChannel = initChannel;
        this.mail = mail;
        this.moreGames = moreGames;
        this.ysclBtn = ysclBtn;
        this.showMail = showMail;
        this.showAdIcon = showAdIcon;
        this.showLogout = showLogout;
        this.showExit = showExit;
        this.showSideCard = showSideCard;
        this.platform = platform;
        this.entranceArr = entranceArr;
        this.safeSize = safeSize;
    }

    public Channel initChannel { get; set; }
    public string mail { get; set; }
    public bool moreGames { get; set; }
    public bool ysclBtn { get; set; }
    public bool showMail { get; set; }
    public bool showAdIcon { get; set; }
    public bool showLogout { get; set; }
    public bool showExit { get; set; }
    public bool showSideCard { get; set; }
    public Platform platform { get; set; }
    /// <summary>
    /// Held by reference: Record passes the receiver's own list, so a callback that edits it
    /// changes later records too.
    /// </summary>
    public List<bool> entranceArr { get; set; }
    public int safeSize { get; set; }
}
