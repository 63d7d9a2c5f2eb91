using System.Globalization;
using Platform.Input;
using Platform.Scene;

namespace Game.Desktop;

/// <summary>
/// A scripted keyboard for a run (<c>--keys FILE</c>): the file's words, in order, are key presses and waits, played
/// through the same input path as the keyboard, so a two-player match can be played and pictured unattended. A word
/// is a key name (<c>Space</c>, <c>Return</c>, <c>Q</c>, <c>E</c>, <c>W</c>, <c>A</c>, <c>S</c>, <c>D</c>,
/// <c>LeftBracket</c>, <c>RightBracket</c>, <c>Left</c>, <c>Right</c>, <c>Up</c>, <c>Down</c>, ...), pressed for one
/// frame and released the next; <c>NAME*N</c> presses it N times; <c>wait:N</c> lets N frames pass. <c>#</c> starts
/// a comment to the end of its line.
/// </summary>
public sealed class KeyScript
{
    // Each event: at this frame the key goes down (true) or comes up (false), in frame order.
    private readonly List<(long Frame, Key Key, bool Down)> _events = new();
    private int _next;

    /// <summary>Frames the script lets pass before its first word, while the scene settles.</summary>
    public const int 起始帧 = 10;

    public static KeyScript? Load(string path, out string? problem)
    {
        try
        {
            return Parse(File.ReadAllText(path), out problem);
        }
        catch (IOException e)
        {
            problem = $"--keys: cannot read '{path}': {e.Message}";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"--keys: cannot read '{path}': {e.Message}";
            return null;
        }
    }

    /// <summary>The script of this text, or null with the first word it cannot read named in <paramref name="problem"/>.</summary>
    public static KeyScript? Parse(string text, out string? problem)
    {
        var script = new KeyScript();
        long frame = 起始帧;
        foreach (var line in text.Split('\n'))
        {
            var cut = line.IndexOf('#', StringComparison.Ordinal);
            foreach (var word in (cut < 0 ? line : line[..cut]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                if (word.StartsWith("wait:", StringComparison.Ordinal))
                {
                    if (!int.TryParse(word.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var wait))
                    {
                        problem = $"--keys: '{word}' waits no whole number of frames";
                        return null;
                    }
                    frame += wait;
                    continue;
                }
                var star = word.IndexOf('*', StringComparison.Ordinal);
                var name = star < 0 ? word : word[..star];
                var times = 1;
                if ((star >= 0 && !int.TryParse(word.AsSpan(star + 1), NumberStyles.None, CultureInfo.InvariantCulture, out times))
                    || !Enum.TryParse<Key>(name, out var key) || key == Key.None || int.TryParse(name, out _))
                {
                    problem = $"--keys: '{word}' is no key press (a key name, NAME*N or wait:N)";
                    return null;
                }
                for (var i = 0; i < times; i++)
                {
                    script._events.Add((frame, key, true));
                    script._events.Add((frame + 1, key, false));
                    frame += 2;
                }
            }
        }
        problem = null;
        return script;
    }

    /// <summary>Frames the whole script takes, from the run's first frame.</summary>
    public long 长度 => _events.Count == 0 ? 0 : _events[^1].Frame + 1;

    /// <summary>Feeds this frame's presses and releases to the engine's input (the runner's hook).</summary>
    public void Apply(Engine engine, long frame)
    {
        while (_next < _events.Count && _events[_next].Frame <= frame)
        {
            var (_, key, down) = _events[_next++];
            engine.Input.SetKey(key, down);
        }
    }
}
