using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The standing structures of the zombie side (the tombstone, the PvP flag, the brain vendor): their looks follow
/// their health both ways (whole, cracked, broken) on one slot of their own, they clonk when a blow, a shot or a
/// shell strikes them, and they crumble into four fragments with a sound when destroyed. One rebuilt by the endless
/// restore that is already spent goes silently. A structure adds what its destruction means in <see cref="行动_摧毁"/>.
/// </summary>
public abstract class 石碑行为 : 单位行为
{
    /// <summary>Look stage of a destroyed structure.</summary>
    public const int 已摧毁 = 3;

    public Template? 掉落物_碎片1;
    public Template? 掉落物_碎片2;
    public Template? 掉落物_碎片3;
    public Template? 掉落物_碎片4;

    public List<string> 音效_受伤 = new();
    public List<string> 音效_死亡 = new();

    /// <summary>Where each fragment's picture starts, as (facing × x, 判断_高度 + size × y).</summary>
    public static readonly Vector2[] 碎片偏移 = { new(0, 1.1f), new(0.25f, 0.8f), new(-0.25f, 0.8f), new(0.25f, 1.4f) };

    /// <summary>The armature slot whose display shows the look stage.</summary>
    protected abstract string 外观槽名 { get; }

    // The first frame runs the pass twice; a structure destroyed then must count only once.
    private bool _已移除;

    protected override void 行动_生命值检测()
    {
        if (_已移除) return;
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
        _已移除 = true;
        行动_摧毁();
        Engine.Destroy(GameObject);
    }

    /// <summary>What the destruction means besides the fragments, in the frame the health reaches 0; nothing by default.</summary>
    protected virtual void 行动_摧毁()
    {
    }

    private void 外观(int stage)
    {
        骨架_槽位(外观槽名, stage, null);
        单位.生命值_临界状态 = stage;
    }

    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (hit.有形打击) 随机音效(音效_受伤);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(外观槽名, 2);
    }
}
