using System.Runtime.CompilerServices;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The audio facilities the menu player needs beyond a source: the global listener volume and clip lengths. Kept
/// per engine here so the player works before the audio device is connected; the device reads <see cref="ListenerVolume"/>
/// and supplies <see cref="ClipLengths"/>.
/// </summary>
public static class AudioOutput
{
    private sealed class Listener { public float Volume = 1f; }

    private static readonly ConditionalWeakTable<Engine, Listener> Listeners = new();

    /// <summary>Seconds of a clip by path; null or a result of 0 or less means unknown.</summary>
    public static Func<string, float>? ClipLengths { get; set; }

    /// <summary>Used for a clip whose length is not known, so a chain of clips still advances at a sane pace.</summary>
    public const float UnknownClipLength = 1f;

    public static float ListenerVolume(Engine engine) => Listeners.GetOrCreateValue(engine).Volume;

    public static void SetListenerVolume(Engine engine, float volume)
        => Listeners.GetOrCreateValue(engine).Volume = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;

    public static float ClipLength(string clip)
    {
        var s = ClipLengths?.Invoke(clip) ?? 0f;
        return float.IsFinite(s) && s > 0 ? s : UnknownClipLength;
    }
}
