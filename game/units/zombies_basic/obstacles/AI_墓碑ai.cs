using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The tombstone: an obstacle whose looks follow its health both ways (whole, cracked, broken), that clonks when a
/// blow, a shot or a shell strikes it, and that crumbles into four fragments with a sound when destroyed. One rebuilt
/// by the endless restore that is already spent goes silently.
/// </summary>
public sealed class AI_墓碑ai : 单位行为
{
    public const string 外观槽 = "墓碑";

    /// <summary>Look stage of a destroyed tombstone.</summary>
    public const int 已摧毁 = 3;

    public Template? 掉落物_碎片1;
    public Template? 掉落物_碎片2;
    public Template? 掉落物_碎片3;
    public Template? 掉落物_碎片4;

    public List<string> 音效_受伤 = new();
    public List<string> 音效_死亡 = new();

    /// <summary>Where each fragment's picture starts, as (facing × x, 判断_高度 + size × y).</summary>
    public static readonly Vector2[] 碎片偏移 = { new(0, 1.1f), new(0.25f, 0.8f), new(-0.25f, 0.8f), new(0.25f, 1.4f) };

    private static readonly 行为表 墓碑表 = 行为表.被动 with { 有状态机 = true };

    protected override 行为表 表 => 墓碑表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var h = u.生命值_当前值;
        var stage = u.生命值_临界状态;
        var high = 阈值(0.66f);
        var low = 阈值(0.33f);
        if (stage is 1 or 2 && h > high) 外观(0);
        else if (stage is 0 or 2 && h > low && h <= high) 外观(1);
        else if (stage is 0 or 1 && h > u.生命值_临界值 && h <= low) 外观(2);
        if (h > 0) return;
        if (!u.无尽创建 && u.生命值_临界状态 <= 2)
        {
            随机音效(音效_死亡);
            u.生命值_临界状态 = 已摧毁;
            var pieces = new[] { 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4 };
            for (var i = 0; i < pieces.Length; i++)
            {
                var at = 碎片偏移[i];
                掉落(pieces[i], new Vector2(u.判断_当前方向 * at.X, u.判断_高度 + u.属性修正_尺寸 * at.Y));
            }
        }
        Engine.Destroy(GameObject);
    }

    private void 外观(int stage)
    {
        骨架_槽位(外观槽, stage, null);
        单位.生命值_临界状态 = stage;
    }

    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (hit.有形打击) 随机音效(音效_受伤);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(外观槽, 2);
    }
}
