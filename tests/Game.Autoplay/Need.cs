using Game.Core;

namespace Game.Autoplay;

/// <summary>A wanted plant: its card, its cell, and the seconds left to plant it (infinity when it has no hurry).</summary>
internal sealed record Need(Data_卡槽 Card, int Col, int Row, float Deadline);
