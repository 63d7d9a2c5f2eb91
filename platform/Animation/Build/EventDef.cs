/*
 * Pairs an event name with its time, compared by value.
 */
namespace Platform.Animation.Build;

internal sealed record EventDef(float T, string Name);
