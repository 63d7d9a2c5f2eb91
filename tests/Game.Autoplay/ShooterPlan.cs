using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// The first shooter a row without one is to get: its card (null when none can be lit in time), its cell, and the
/// seconds left for it to finish the row's zombies before they arrive.
/// </summary>
internal sealed record ShooterPlan(Data_卡槽? Card, int Col, float Deadline);
