namespace Game.Units.Common;

/// <summary>A plant that only stands and is eaten: the target of the test scenes. No scan, no attack, gone at 0 health.</summary>
public sealed class AI_假植物ai : 单位行为
{
    protected override 行为表 表 => 行为表.被动;
}
