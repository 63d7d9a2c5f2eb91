namespace Game.HostBridge.Desktop;

/// <summary>How the desktop host answers one scripted command.</summary>
public enum HostReplyKind
{
    /// <summary>The answer of a command that went well (a watched video, the channel settings).</summary>
    Success,
    /// <summary>The answer of a command that failed (a failed video, no channel news).</summary>
    Failure,
    /// <summary>No answer at all.</summary>
    None,
    /// <summary>Exactly the given message, well-formed or not.</summary>
    Raw,
}
