using Platform.Logging;
using Platform.Mathx;

namespace Platform.Animation;

// Advancing the clip and posing the bones; called from the animation phase only.
public sealed partial class Armature
{
    // A very short looping clip under a long frame must not spin for ever.
    private const int MaxPassesPerStep = 1000;

    /// <summary>Advances by one frame of <paramref name="frameDelta"/> seconds, scaled by <see cref="TimeScale"/>.</summary>
    internal void Step(float frameDelta)
    {
        var scale = TimeScale;
        if (!float.IsFinite(scale) || scale <= 0 || !float.IsFinite(frameDelta) || frameDelta <= 0) return;
        Advance(frameDelta * scale);
    }

    /// <summary>
    /// Moves the clip on by <paramref name="seconds"/>, raising each frame event once for every pass over its time,
    /// in order, even when the step spans several loops. A listener that plays another clip ends this step.
    /// </summary>
    private void Advance(float seconds)
    {
        var clip = _clip;
        if (clip == null || _complete || seconds <= 0) return;
        var generation = _generation;
        _fadeTime += seconds;
        var remaining = seconds;
        for (var pass = 0; remaining > 0; pass++)
        {
            if (pass >= MaxPassesPerStep)
            {
                if (Data.FirstWarning("spin:" + clip.Name)) Log.Warning($"armature '{Data.Name}': clip '{clip.Name}' is too short for the frame; time dropped");
                break;
            }
            var duration = clip.Duration;
            var end = _time + remaining;
            if (end < duration)
            {
                RaiseEvents(clip, _time, end, includeEnd: false);
                if (generation != _generation) return;
                _time = end;
                break;
            }
            RaiseEvents(clip, _time, duration, includeEnd: true);
            if (generation != _generation) return;
            remaining -= duration - _time;
            _passes++;
            if (_playCount > 0 && _passes >= _playCount)
            {
                _time = duration;
                _complete = true;
                Sample();
                Raise(ArmatureEvent.Complete, clip.Name, clip.Name, duration);
                return;
            }
            _time = 0;
            // A clip of no length is a pose: one pass per step is all it can do.
            if (duration <= 0) break;
        }
        Sample();
    }

    private void RaiseEvents(ClipData clip, float from, float to, bool includeEnd)
    {
        var events = clip.Events;
        if (events.Count == 0 || _listeners.Length == 0) return;
        var generation = _generation;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.T < from) continue;
            if (e.T > to || (!includeEnd && e.T >= to)) break;
            Raise(ArmatureEvent.FrameEvent, e.Name, clip.Name, e.T);
            if (generation != _generation) return;
        }
    }

    /// <summary>
    /// Notes the pose for the current clip time, blending from the old pose while a cross-fade runs: the tint and the
    /// slots' displays now (the game reads them), the slots' colours and the bones' pose when first read
    /// (<see cref="PoseSlotColors"/>, <see cref="PoseBones"/>), as a headless step reads neither.
    /// </summary>
    private void Sample()
    {
        var data = _data!;
        _clipTint = Color.White;

        var clip = _clip;
        if (clip != null)
        {
            var t = _time;
            for (var k = 0; k < clip.Slots.Count; k++)
            {
                var tl = clip.Slots[k];
                if (tl.Display.Length == 0) continue;
                var slot = _slots[tl.Slot];
                if (slot.ClipMayChangeDisplay(clip.Name)) slot.DisplayIndex = KeySampler.Sample(tl.Display, t, slot.DisplayIndex);
            }
            if (clip.Tint.Length > 0) _clipTint = KeySampler.Sample(clip.Tint, t, Color.White);
        }

        _posedBlend = false;
        if (_fadeDuration > 0)
        {
            var w = Mathf.Clamp01(_fadeTime / _fadeDuration);
            if (w >= 1f) _fadeDuration = 0;
            else
            {
                _clipTint = Color.Lerp(_fadeFromTint, _clipTint, w);
                _posedBlend = true;
                _posedWeight = w;
            }
        }
        _posedClip = clip;
        _posedTime = _time;
        _posePending = data.Bones.Count > 0;
        _colorsPending = _slots.Length > 0;
    }

    /// <summary>Colours the slots as noted by the last <see cref="Sample"/>: their clip keys or rest colours, blended while a cross-fade runs.</summary>
    internal void PoseSlotColors()
    {
        if (!_colorsPending) return;
        _colorsPending = false;
        for (var i = 0; i < _slots.Length; i++) _slots[i].Color = _slots[i].Data.Color;
        if (_posedClip is { } clip)
        {
            var t = _posedTime;
            for (var k = 0; k < clip.Slots.Count; k++)
            {
                var tl = clip.Slots[k];
                if (tl.Color.Length == 0) continue;
                var slot = _slots[tl.Slot];
                slot.Color = KeySampler.Sample(tl.Color, t, slot.Data.Color);
            }
        }
        if (_posedBlend)
            for (var i = 0; i < _slots.Length; i++) _slots[i].Color = Color.Lerp(_fadeFromColor[i], _slots[i].OwnColor, _posedWeight);
    }

    /// <summary>
    /// Poses the bones as noted by the last <see cref="Sample"/>. Only drawing, a bone's position and the start of a
    /// cross-fade read the bones, so a headless step, where none of them comes, never poses them.
    /// </summary>
    private void PoseBones()
    {
        if (!_posePending) return;
        _posePending = false;
        var bones = _data!.Bones;
        for (var i = 0; i < _pose.Length; i++) _pose[i] = bones[i].Setup;
        if (_posedClip is { } clip)
        {
            var t = _posedTime;
            for (var b = 0; b < clip.Bones.Count; b++)
            {
                var tl = clip.Bones[b];
                var rest = bones[tl.Bone].Setup;
                ref var p = ref _pose[tl.Bone];
                p.Rotation = rest.Rotation + KeySampler.Sample(tl.Rotation, t, 0f);
                p.X = rest.X + KeySampler.Sample(tl.X, t, 0f);
                p.Y = rest.Y + KeySampler.Sample(tl.Y, t, 0f);
                p.ScaleX = rest.ScaleX * KeySampler.Sample(tl.ScaleX, t, 1f);
                p.ScaleY = rest.ScaleY * KeySampler.Sample(tl.ScaleY, t, 1f);
            }
        }
        if (_posedBlend)
        {
            var w = _posedWeight;
            for (var i = 0; i < _pose.Length; i++) _pose[i] = BonePose.Lerp(_fadeFromPose[i], _pose[i], w);
        }
        for (var i = 0; i < _pose.Length; i++)
        {
            var local = _pose[i].ToMatrix();
            var parent = bones[i].Parent;
            _boneWorld[i] = parent < 0 ? local : local * _boneWorld[parent];
        }
    }
}
