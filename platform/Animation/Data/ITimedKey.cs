/*
 * Gives KeySampler the time and ease to locate a key.
 */
namespace Platform.Animation;

internal interface ITimedKey
{
    float T { get; }
    Ease Ease { get; }
}
