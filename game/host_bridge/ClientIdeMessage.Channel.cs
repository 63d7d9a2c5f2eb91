using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

// The last channel settings received, and the channel answer.
public sealed partial class ClientIdeMessage
{
    public Channel initChannel = Channel.Null;
    public string mail = "";
    public bool showMail;
    public bool moreGames;
    public bool ysclBtn;
    public bool showAdIcon;
    public bool showLogout;
    public bool showExit;
    public bool showSideCard;
    public List<bool> entranceArr = new();
    public Platform platform = Platform.Null;
    public int safeSize;

    /// <summary>The creation reset; <see cref="showExit"/> and <see cref="entranceArr"/> keep their template values.</summary>
    private void ResetChannel()
    {
        initChannel = Channel.Null;
        showSideCard = showMail = moreGames = ysclBtn = showAdIcon = showLogout = false;
        platform = Platform.Null;
        safeSize = 0;
        mail = "";
    }

    /// <summary>
    /// Host message: the channel JSON, or "" to keep the stored values. Unreadable JSON is logged and treated as "":
    /// it still answers the oldest request, so the answers after it stay matched to their own requests.
    /// </summary>
    [ByName]
    public void callChannel(string info)
    {
        if (string.IsNullOrEmpty(info)) Log.Debug("使用默认参数");
        else if (ChannelParser.Parse(info) is { } parsed) Store(parsed);
        if (ActionCh.Count == 0) return;
        var callback = ActionCh[0];
        ActionCh.RemoveAt(0);
        var record = Record();
        Guarded("channel", () => callback(record));
    }

    public static List<bool> StringToBoolList(string input, char splitter) => ChannelParser.StringToBoolList(input, splitter);

    private void Store(ChannelObj c)
    {
        initChannel = c.initChannel;
        mail = c.mail;
        moreGames = c.moreGames;
        ysclBtn = c.ysclBtn;
        showMail = c.showMail;
        showAdIcon = c.showAdIcon;
        showLogout = c.showLogout;
        showExit = c.showExit;
        showSideCard = c.showSideCard;
        platform = c.platform;
        entranceArr = c.entranceArr;
        safeSize = c.safeSize;
    }

    /// <summary>A new record of the stored values; it shares the stored entrance list.</summary>
    public ChannelObj Record() => new(initChannel, platform, mail, moreGames, ysclBtn, showMail, showAdIcon, showLogout,
        showExit, showSideCard, safeSize, entranceArr);
}
