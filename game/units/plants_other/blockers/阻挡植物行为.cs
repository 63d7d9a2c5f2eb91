using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The blockers' frame: a passive plant that stands in the way to be eaten. It shows its damage in looks, freezes its
/// idle clip for a moment of game time after each hit of the deliveries its table's <see cref="阻挡设置"/> names (a bite, for most),
/// and is removed at once at 0 health. Blocking itself is the zombies' judge meeting its record.
/// </summary>
public abstract class 阻挡植物行为 : 单位行为
{
    /// <summary>The shell, whose three looks show the damage.</summary>
    protected const string 身体槽 = "身体1";

    /// <summary>Game time left of the bite pause.</summary>
    public float 受伤;

    protected override 行为表 表 => 行为表.被动;

    /// <summary>Whether a hit of this delivery pauses the idle clip.</summary>
    protected bool 暂停于(伤害_弹药类型 delivery) => 表.阻挡.暂停于.Contains(delivery);

    /// <summary>The class's looks of this frame.</summary>
    protected abstract void 行动_外观();

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0) 受伤 -= 游戏帧时间;
        行动_外观();
        if (单位.生命值_当前值 <= 0) Engine.Destroy(GameObject);
    }

    protected override float? 定义_动画速度(string state) => 受伤 > 0 ? 0f : base.定义_动画速度(state);

    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (暂停于(hit.弹药类型)) 受伤 = 表.阻挡.暂停时长;
    }

    /// <summary>
    /// Looks of "身体1" that follow health both ways: whole above two thirds, cracked down to one third, badly cracked
    /// below, when <paramref name="重伤槽位"/> also switch, handed to "null" so no clip changes them and healing keeps them.
    /// </summary>
    protected void 可复原外观(IReadOnlyList<(string 槽位, int 显示)> 重伤槽位)
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        if (u.生命值_临界状态 != 0 && hp > 阈值(0.66f)) 身体外观(0);
        if (u.生命值_临界状态 != 1 && hp > 阈值(0.33f) && hp <= 阈值(0.66f)) 身体外观(1);
        if (u.生命值_临界状态 != 2 && hp <= 阈值(0.33f))
        {
            骨架_槽位(身体槽, 2, null);
            foreach (var (slot, index) in 重伤槽位) 骨架_槽位(slot, index, "null");
            u.生命值_临界状态 = 2;
        }
    }

    /// <summary>The shell's three looks and the badly-cracked looks of <paramref name="重伤槽位"/>.</summary>
    protected static void 需求_外观(骨架需求 n, IReadOnlyList<(string 槽位, int 显示)> 重伤槽位)
    {
        n.槽位之(身体槽, 2);
        foreach (var (slot, index) in 重伤槽位) n.槽位之(slot, index);
    }

    /// <summary>Looks of "身体1" that only go down: cracked at two thirds, badly cracked at one third, both in one frame if need be.</summary>
    protected void 单向外观()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.66f)) 身体外观(1);
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= 阈值(0.33f)) 身体外观(2);
    }

    private void 身体外观(int look)
    {
        骨架_槽位(身体槽, look, null);
        单位.生命值_临界状态 = look;
    }
}
