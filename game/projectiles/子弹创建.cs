using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Logging;

namespace Game.Projectiles;

/// <summary>How a shooter makes a straight projectile and writes its record before the projectile's first frame.</summary>
public static class 子弹创建
{
    /// <summary>How far ahead of the shooter, along the shot, a straight projectile appears.</summary>
    public const float 出膛距离 = 1f;

    /// <summary>
    /// Makes <paramref name="模板"/> <paramref name="出膛"/> (by default one unit) ahead of <paramref name="射手"/> along <paramref name="方向"/> (+1 or -1; a
    /// backward shot passes the opposite of the facing) and fills its record: the shooter's camp and row,
    /// <paramref name="伤害"/>, <paramref name="命中数"/> hits, flight along the direction at <paramref name="速度"/>,
    /// armature <paramref name="高度"/>, sweep from its own x; it is mirrored and sized like the shooter. Null (logged)
    /// when the template makes no projectile.
    /// </summary>
    public static Data_子弹主属性? 直线(Template? 模板, Data_单位主属性 射手, float 方向, float 伤害, float 命中数, float 速度, float 高度,
        float 出膛 = 出膛距离)
    {
        var go = 射手.Engine.Instantiate(模板, 射手.Transform.Position + new Vector2(方向 * 出膛, 0));
        if (go == null) return null;
        var r = go.GetComponent<Data_子弹主属性>();
        if (r == null)
        {
            Log.Warning($"{射手}: '{模板}' has no projectile record; the shot is dropped");
            射手.Engine.Destroy(go);
            return null;
        }
        r.判断_阵营 = 射手.判断_阵营;
        r.攻击_伤害值 = 伤害;
        r.生命值_上限值 = r.生命值_当前值 = 命中数;
        r.判断_行 = 射手.判断_行;
        r.来源标签 = 射手.标签;
        r.移动_方向 = new Vector2(方向, 0);
        r.移动_移动速度 = 速度;
        r.判断_高度 = 高度;
        r.碰撞_碰撞箱上位置 = go.Transform.Position.X;
        // Drawn once before its first frame: at its height already, not on the ground line.
        r.骨架就位();
        var size = 射手.属性修正_尺寸;
        go.Transform.LocalScale = new Vector2(方向 * size, size);
        return r;
    }
}
