namespace Game.Core;

/// <summary>A sun pickup: the plants' currency. It pays camp 1's counter when its camp is 1, camp 2's otherwise.</summary>
public sealed class Data_阳光 : 拾取物
{
    /// <summary>The camp paid: 1 pays 资源_阳光, any other value 资源_阳光2.</summary>
    public int 阵营;

    protected override int 收款阵营 => 阵营 == 1 ? 1 : 2;
}
