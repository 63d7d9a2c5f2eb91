namespace Game.HostBridge.Desktop;

/// <summary>A scripted answer of the desktop host to the next command of one name.</summary>
public sealed record HostReply(HostReplyKind Kind, string Method = "", string Argument = "")
{
    public static readonly HostReply Success = new(HostReplyKind.Success);
    public static readonly HostReply Failure = new(HostReplyKind.Failure);
    public static readonly HostReply NoAnswer = new(HostReplyKind.None);

    /// <summary>The host sends this message instead of its own answer.</summary>
    public static HostReply Raw(string method, string argument) => new(HostReplyKind.Raw, method, argument);
}
