using Platform.Scene;

namespace Game.Units.Common;

// Step 1 of the frame: what health and armour left do to the unit and its looks.
public abstract partial class 单位行为
{
    protected virtual void 行动_生命值检测()
    {
        switch (表.阶段.方式)
        {
            case 阶段方式.立即移除:
                if (单位.生命值_当前值 <= 0) Engine.Destroy(GameObject);
                break;
            case 阶段方式.死亡动画:
                if (单位.生命值_当前值 <= 0) 单位.状态机_状态 = "death";
                break;
        }
    }

    /// <summary>The health mark f of the way from the critical value to the maximum.</summary>
    protected float 阈值(float f) => 单位.生命值_临界值 + (单位.生命值_上限值 - 单位.生命值_临界值) * f;

    /// <summary>
    /// Three looks by health, on both ways (a heal brings an earlier look back): look 0 above two thirds of the way
    /// from the critical value to the maximum, 1 above one third, 2 below; each change shows that display on the
    /// slots and is kept in 生命值_临界状态.
    /// </summary>
    protected void 三段外观步(string 槽位1, string 槽位2)
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        var look = hp > 阈值(0.66f) ? 0 : hp > 阈值(0.33f) ? 1 : 2;
        if (look == u.生命值_临界状态) return;
        u.生命值_临界状态 = look;
        骨架_槽位(槽位1, look, null);
        骨架_槽位(槽位2, look, null);
    }

    /// <summary>
    /// Armour's looks by its share left (display 1 at two thirds, 2 at one third, hidden at 0; a single-look piece is
    /// only hidden at 0), each test seeing the one before; they never come back. True in the frame the armour goes.
    /// </summary>
    protected bool 防具外观步(防具外观表 a)
    {
        var u = 单位;
        if (a.单一外观)
        {
            if (u.防具_临界状态 != 0 || u.防具_当前值 > 0) return false;
            骨架_槽位(a.槽位, -1, "null");
            u.防具_临界状态 = 1;
            return true;
        }
        if (u.防具_临界状态 == 0 && u.防具_当前值 <= u.防具_上限值 * 0.66f)
        {
            骨架_槽位(a.槽位, 1, null);
            u.防具_临界状态 = 1;
        }
        if (u.防具_临界状态 == 1 && u.防具_当前值 <= u.防具_上限值 * 0.33f)
        {
            骨架_槽位(a.槽位, 2, null);
            u.防具_临界状态 = 2;
        }
        if (u.防具_临界状态 != 2 || u.防具_当前值 > 0) return false;
        骨架_槽位(a.槽位, -1, "null");
        u.防具_临界状态 = 3;
        return true;
    }
}
