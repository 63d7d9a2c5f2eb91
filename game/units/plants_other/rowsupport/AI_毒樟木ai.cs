using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The poison camphor: it deals no blow of its own. Charged, with an enemy ahead in its row within reach, it puffs
/// its toxin over every such enemy: for 5 s the enemy loses 10 health a second, moves and hits at three quarters and
/// takes a quarter more from poison, and counts as poisoned. Machines and units immune to ill effects make it puff but
/// are never poisoned.
/// </summary>
public sealed class AI_毒樟木ai : 攻击植物行为
{
    public const string 毒素 = "毒樟木毒素";
    public const float 毒素时长 = 5f;

    /// <summary>The toxin's marker.</summary>
    public Template? 物体_BUFF;

    /// <summary>The puff's sounds, one at random per puff.</summary>
    public List<string> 音效_攻击 = new();

    private readonly List<Data_单位主属性> _候选 = new();

    private void 行动_喷毒()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_候选, u.判断_行, 0);
        for (var i = 0; i < _候选.Count; i++)
        {
            var enemy = _候选[i];
            if (!enemy.Alive() || !判断_目标判断(enemy) || !enemy.判断_生物 || enemy.特性_免疫负面效果) continue;
            状态标记.附加<TX_毒樟木Buff>(物体_BUFF, enemy, enemy.判断_身高 * enemy.属性修正_尺寸, 毒素, 毒素时长, GameObject);
        }
        _候选.Clear();
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_毒樟木ai b) => b.行动_喷毒()).于("attack");
    }
}
