using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The tombstone: an obstacle that holds its cell until destroyed, cracking and breaking with its health; camp 2's
/// zombie cards may be placed on it.
/// </summary>
public sealed class AI_墓碑ai : 石碑行为
{
    public const string 外观槽 = "墓碑";

    private static readonly 行为表 墓碑表 = 行为表.被动 with { 有状态机 = true };

    protected override 行为表 表 => 墓碑表;

    protected override string 外观槽名 => 外观槽;
}
