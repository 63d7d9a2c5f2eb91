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

    /// <summary>Real seconds a channel request waits for the host before it is answered with the stored values.</summary>
    public float channelTimeout = 3f;

    // When each waiting channel request was made (real time), parallel to ActionCh.
    private readonly List<double> _channelAsked = new();
    // Requests answered by their timeout whose host answers are still to come; those answers belong to no one now.
    private int _lateChannelAnswers;
    private const int MaxLateChannelAnswers = 16;

    /// <summary>Queues a channel request; it is answered by the host's next unclaimed answer or by its timeout.</summary>
    internal void RegisterChannel(Action<ChannelObj> callback)
    {
        SyncChannelTimes();
        ActionCh.Add(callback);
        _channelAsked.Add(Engine.Clock.RealNow);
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
        if (_lateChannelAnswers > 0)
        {
            // The answer of a request that timed out: it stores its values but must not answer a newer request.
            _lateChannelAnswers--;
            return;
        }
        AnswerOldestChannel();
    }

    private void AnswerOldestChannel()
    {
        SyncChannelTimes();
        if (ActionCh.Count == 0) return;
        var callback = ActionCh[0];
        ActionCh.RemoveAt(0);
        _channelAsked.RemoveAt(0);
        var record = Record();
        Guarded("channel", () => callback(record));
    }

    /// <summary>A request the host leaves unanswered gets the stored values (the defaults until an answer came).</summary>
    private void TimeOutChannelRequests()
    {
        SyncChannelTimes();
        while (_channelAsked.Count > 0 && Engine.Clock.RealNow - _channelAsked[0] >= channelTimeout)
        {
            Log.Warning($"host: no channel answer within {channelTimeout} s; the request gets the stored settings");
            if (_lateChannelAnswers < MaxLateChannelAnswers) _lateChannelAnswers++;
            AnswerOldestChannel();
        }
    }

    // Requests put on ActionCh directly (not through RegisterChannel) count from the moment they are seen.
    private void SyncChannelTimes()
    {
        if (_channelAsked.Count > ActionCh.Count) _channelAsked.RemoveRange(0, _channelAsked.Count - ActionCh.Count);
        while (_channelAsked.Count < ActionCh.Count) _channelAsked.Add(Engine.Clock.RealNow);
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
