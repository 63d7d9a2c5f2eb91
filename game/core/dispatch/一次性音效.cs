using Platform.Audio;
using Platform.Scene;

namespace Game.Core;

/// <summary>Removes a one-shot sound object once its clip has stopped playing (or never started).</summary>
public sealed class 一次性音效 : Component
{
    protected override void Update()
    {
        var source = GetComponent<AudioSource>();
        if (source == null || !source.IsPlaying) Engine.Destroy(GameObject);
    }
}
