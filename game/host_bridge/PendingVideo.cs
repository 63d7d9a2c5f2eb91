namespace Game.HostBridge;

/// <summary>
/// A rewarded-video request the host has not answered yet. A later request replaces it as the one that waits, but the
/// host still answers it first; the entry stays so that answer is used up here and not given to the later request.
/// </summary>
internal sealed class PendingVideo(string command, Action<bool>? callback, int sceneLoad)
{
    public string Command { get; } = command;
    public Action<bool>? Callback { get; } = callback;
    /// <summary>The scene load during which the request was made; the reward belongs to that scene.</summary>
    public int SceneLoad { get; } = sceneLoad;
    public bool Replaced { get; set; }
}
