using Game.Core;
using Game.Units.Common;

namespace Game.Frontend;

/// <summary>
/// The mushroom party: a normal plant that dies on its cell (not walking) leaves a small spray mushroom of its camp
/// in its place; a small spray mushroom leaves nothing.
/// </summary>
public sealed class 蘑菇派对规则 : 挑战规则
{
    public const string 重生为 = 单位标签名.小喷菇;

    public override bool 单位倒下(Data_单位主属性 单位)
    {
        if (!单位.判断_占据格子 || 单位.标签 == 重生为 || !单位.种植判断_普通 || 单位.移动_移动速度 > 0) return false;
        var reborn = Engine.Instantiate(单位标签名.模板前缀 + 重生为, 单位.Transform.Position);
        if (reborn?.GetComponent<Data_单位主属性>() is { } record)
        {
            record.判断_阵营 = 单位.判断_阵营;
            record.判断_前进方向 = 单位.判断_前进方向;
        }
        Engine.Destroy(单位.GameObject);
        return true;
    }
}
