using Game.Core;

namespace Game.Frontend;

/// <summary>
/// One page of a family's entry tiles: the entries from <see cref="起"/> of the almanac's grouped list, <see cref="数"/>
/// of them, the <see cref="序"/>-th (from 0) of the family's <see cref="共"/> pages; its camp's section holds its tile.
/// </summary>
public readonly record struct 图鉴家族页(单位家族 家族, int 阵营, int 起, int 数, int 序, int 共);
