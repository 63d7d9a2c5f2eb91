using System.Numerics;
using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The twin sunflower, an upgrade planted over a sunflower: the sunflower's charge and clip, but each drop brings two
/// suns, one to either side, and speeds up every other sunflower of its camp on the field for a while.
/// </summary>
public sealed class AI_双子向日葵ai : AI_向日葵ai
{
    public const string 加速状态 = "双子向日葵BUFF";
    public const float 加速时长 = 12f;
    public const float 侧距 = 0.5f;

    protected override void 行动_产出()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        foreach (var side in new[] { -1f, 1f })
        {
            随机音效(音效_攻击);
            阳光产出.创建(物体_子弹, u, new Vector2(side * 侧距 * u.判断_当前方向, 出生偏移.Y), 阳光值, 1.2f);
        }
        行动_加速同族();
    }

    /// <summary>Every allied sunflower registered in a row, wherever it stands; never itself.</summary>
    private void 行动_加速同族()
    {
        if (游戏管理器 is not { } gm) return;
        for (var row = 1; row <= 6; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            foreach (var unit in list.ToList())
                if (unit.Alive() && 判断_目标判断_范围(unit)) 输出.输出_状态(unit.GameObject, 加速状态, 加速时长, GameObject);
        }
    }

    public bool 判断_目标判断_范围(Data_单位主属性 unit) =>
        unit.生命值_当前值 > 0 && unit != 单位 && unit.判断_阵营 == 单位.判断_阵营 && unit.种族_向日葵 && !unit.特性_无法被单位检测;
}
