/*
 * Colour key that KeySampler blends towards the next by Ease.
 */
using Platform.Mathx;

namespace Platform.Animation;

public readonly record struct ColorKey(float T, Color Value, Ease Ease) : ITimedKey;
