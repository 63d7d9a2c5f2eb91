using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

// Rewarded videos: "callMsg" and "callFail" answer the oldest request the host has not answered yet.
public sealed partial class ClientIdeMessage
{
    // Bounded, so a host that never answers cannot grow it without end.
    private const int MaxPendingVideos = 16;
    private readonly List<PendingVideo> _videos = new();

    /// <summary>The callback of the video request that waits (the latest one), or null.</summary>
    public Action<bool>? Action
    {
        get
        {
            var last = _videos.Count > 0 ? _videos[^1] : null;
            return last is { Replaced: false } ? last.Callback : null;
        }
    }

    /// <summary>Video requests sent and not answered yet, replaced ones included.</summary>
    public int PendingVideos => _videos.Count;

    /// <summary>Stores the callback of a video request; an earlier one that still waits will never be called.</summary>
    internal void RegisterVideo(string command, Action<bool>? callback)
    {
        foreach (var v in _videos)
        {
            if (v.Replaced) continue;
            v.Replaced = true;
            if (v.Callback != null) Log.Warning($"host: video request {v.Command} replaced by a newer one before its answer");
        }
        if (_videos.Count >= MaxPendingVideos)
        {
            Log.Warning("host: too many unanswered video requests; forgetting the oldest");
            _videos.RemoveAt(0);
        }
        _videos.Add(new PendingVideo(command, callback));
    }

    /// <summary>Host message: the video was watched. An empty text is no answer.</summary>
    [ByName]
    public void callMsg(string text)
    {
        Log.Debug("接收成功");
        if (string.IsNullOrEmpty(text)) return;
        AnswerVideo(true);
    }

    /// <summary>Host message: the video failed or was aborted.</summary>
    [ByName]
    public void callFail(string text)
    {
        Log.Debug("err：" + Log.Quote(text));
        AnswerVideo(false);
    }

    private void AnswerVideo(bool watched)
    {
        if (_videos.Count == 0) return;
        var v = _videos[0];
        _videos.RemoveAt(0);
        if (v.Replaced)
        {
            Log.Info($"host: answer to a replaced {v.Command} request dropped");
            return;
        }
        if (v.Callback == null) return;
        Guarded("video", () => v.Callback(watched));
    }
}
