namespace Game.Core;

/// <summary>A brain pickup: the zombie camp's currency in PvP; it always pays camp 2.</summary>
public sealed class Data_脑子 : 拾取物
{
    protected override int 收款阵营 => 2;
}
