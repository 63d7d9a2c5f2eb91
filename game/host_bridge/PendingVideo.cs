namespace Game.HostBridge;

/// <summary>
/// A rewarded-video request the host has not answered yet. A later request replaces it as the one that waits, but the
/// host still answers it first; the entry stays so that answer is used up here and not given to the later request.
/// The entry outlives scene loads: a reward answered after the player has moved on still reaches its callback.
/// </summary>
internal sealed class PendingVideo(string command, Action<bool>? callback)
{
    public string Command { get; } = command;
    public Action<bool>? Callback { get; } = callback;
    public bool Replaced { get; set; }
}
