/*
 * Turns the command line into one options object that GameMain.Run reads before it opens a
 * backend. Parse walks the arguments left to right, and its local Value takes the argument after
 * an option. Problems are not thrown: the first one is left in Error, which the caller must check
 * before using the rest, since options read earlier stay set. Scene names and the key file are
 * checked later, by GameMain.
 */
using System.Globalization;

namespace Game.Desktop;

/// <summary>Command-line options: --headless, --scene NAME, --frames N, --screenshot FILE, --level NAME, --seed N, --window WxH, --keys FILE.</summary>
public sealed class LaunchOptions
{
    public bool Headless { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>
    /// Stays -1 when --frames is absent; Parse refuses negatives, so 0 remains a distinct request.
    /// </summary>
    public long Frames { get; private set; } = -1;
    public string? Screenshot { get; private set; }
    public string? Level { get; private set; }

    /// <summary>A key script to play through the keyboard's path (see <see cref="KeyScript"/>).</summary>
    public string? Keys { get; private set; }

    /// <summary>The engine's seed: the first scene plays from it, so a logged battle seed replays that battle.</summary>
    public int? Seed { get; private set; }
    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 720;
    public string? Error { get; private set; }

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Advances the loop's own index, so the value is not read again as an option. It takes
            // whatever follows: "--scene --headless" gives a scene named "--headless".
            string? Value()
            {
                if (i + 1 < args.Count) return args[++i];
                o.Error = $"{args[i]} needs a value";
                return null;
            }
            switch (args[i])
            {
                case "--headless": o.Headless = true; break;
                case "--scene": o.Scene = Value(); break;
                case "--level": o.Level = Value(); break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--keys": o.Keys = Value(); break;
                case "--window":
                    var size = Value();
                    // Value has already set Error here.
                    if (size == null) break;
                    var wh = size.Split('x');
                    // NumberStyles.None refuses signs and spaces; "800x600" passes, "800x600x2"
                    // splits into three and fails.
                    if (wh.Length == 2 && int.TryParse(wh[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                        && int.TryParse(wh[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w >= 320 && h >= 240 && w <= 8192 && h <= 8192)
                        (o.WindowWidth, o.WindowHeight) = (w, h);
                    else o.Error = $"--window takes WIDTHxHEIGHT in pixels (320x240 to 8192x8192), not '{size}'";
                    break;
                case "--frames":
                    var v = Value();
                    if (v != null && (!long.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 0))
                        o.Error = $"--frames takes a whole number, not '{v}'";
                    else if (v != null) o.Frames = long.Parse(v, CultureInfo.InvariantCulture);
                    break;
                case "--seed":
                    var s = Value();
                    // Seed 0 counts as given; only null lets GameMain use the clock.
                    if (s != null && int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) o.Seed = seed;
                    else if (s != null) o.Error = $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not '{s}'";
                    break;
                default: o.Error = $"unknown option '{args[i]}'"; break;
            }
            // The breaks above leave only the switch; this one ends the loop, so a later argument
            // cannot overwrite the first error.
            if (o.Error != null) break;
        }
        return o;
    }

    public const string Usage = "usage: Game [--headless] [--scene NAME] [--level NAME] [--frames N] [--screenshot FILE] [--seed N] [--window WxH] [--keys FILE]";
}
