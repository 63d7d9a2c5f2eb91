namespace Platform.Host;

/// <summary>
/// The native side of the host bridge: the program around the engine (a phone activity, or a desktop stand-in).
/// It receives every command the game sends; it answers, if at all, by posting messages to the <see cref="HostPort"/>.
/// </summary>
public interface INativeHost
{
    /// <summary>The game called the host's method <paramref name="method"/> with one string.</summary>
    void Receive(string method, string argument);
}
