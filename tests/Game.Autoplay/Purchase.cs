using Game.Core;

namespace Game.Autoplay;

/// <summary>A card of the bar to play on the cell (column, row).</summary>
internal readonly record struct Purchase(Data_卡槽 Card, int Col, int Row);
