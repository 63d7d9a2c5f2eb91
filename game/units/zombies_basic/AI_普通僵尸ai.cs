using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The ordinary zombie, the reference walker: walks its row, bites the nearest plant in reach, loses its arm and its
/// head as it is hurt, bleeds headless and dies through its death clip. Everything is the walker frame.
/// </summary>
public sealed class AI_普通僵尸ai : 行走单位行为
{
}
