using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The glutton-eggplant tribute: a passive plant. Planted where, counting itself, nine tributes (or plants that ate
/// one) stand within reach on its row and the rows beside it, all of them are consumed and a behemoth rises in its
/// place. It tests once, on the first frame it has a row; a tribute rebuilt by the endless restore never tests. An
/// animal card played on it eats it: the animal is planted in its place, fed (500 more health, and it counts as a
/// tribute for the merge).
/// </summary>
public sealed class AI_贪食茄贡品ai : 单位行为, I卡牌作用响应
{
    public const int 所需贡品 = 9;
    public const float 召唤距离 = 4f;

    /// <summary>Health a tribute-fed unit gains.</summary>
    public const float 贡品生命值 = 500f;

    public List<string> 音效_召唤 = new();
    public Template? 物体_召唤物;
    public Template? 物体_召唤特效;

    /// <summary>The merge test has run (or was given up for a rebuilt tribute).</summary>
    public bool 初始化;

    // Read on the first frame: the row may come a frame later, after the restore's mark is cleared.
    private bool _无尽重建;
    private bool _首帧;

    protected override 行为表 表 => 行为表.被动;

    protected override void 行动_生命值检测()
    {
        if (!_首帧)
        {
            _首帧 = true;
            _无尽重建 = 单位.无尽创建;
        }
        if (!初始化 && 单位.判断_行 != 0) 合并检测();
        base.行动_生命值检测();
    }

    private void 合并检测()
    {
        初始化 = true;
        if (_无尽重建) return;
        var u = 单位;
        var mates = new List<Data_单位主属性>();
        foreach (var row in new[] { u.判断_行, u.判断_行 + 1, u.判断_行 - 1 })
        {
            if (游戏管理器?.单位集_获取(row) is not { } list) continue;
            foreach (var c in list)
                if (c.Alive() && 判断_目标判断(c) && !mates.Contains(c)) mates.Add(c);
        }
        if (!mates.Contains(u) && 判断_目标判断(u)) mates.Add(u);
        if (mates.Count >= 所需贡品)
        {
            随机音效(音效_召唤);
            var at = Transform.Position;
            if (物体_召唤特效 != null) Engine.Instantiate(物体_召唤特效, at);
            if (物体_召唤物 != null && Engine.Instantiate(物体_召唤物, at)?.GetComponent<Data_单位主属性>() is { } behemoth)
            {
                behemoth.判断_前进方向 = u.判断_前进方向;
                behemoth.判断_阵营 = u.判断_阵营;
            }
            foreach (var m in mates) Engine.Destroy(m.GameObject);
        }
        u.状态机_状态 = "stand";
    }

    /// <summary>An animal card eats the tribute: it goes, and the animal is planted in its place.</summary>
    public 卡牌作用 响应_卡牌作用(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性? 卡牌单位)
    {
        if (卡牌单位 is not { 种族_动物: true }) return 卡牌作用.无;
        Engine.Destroy(GameObject);
        return 卡牌作用.让位;
    }

    /// <summary>The animal that ate the tribute is fed.</summary>
    public void 响应_让位种植(Data_单位主属性 新单位)
    {
        新单位.状态_贪食茄贡品 = 1;
        新单位.生命值_上限值 += 贡品生命值;
        新单位.生命值_当前值 += 贡品生命值;
    }

    /// <summary>A tribute mate: alive, a tribute or a plant that ate one, of its camp, detectable, near, within one row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !data.Alive() || data.生命值_当前值 <= 0) return false;
        if (data.标签 != 单位标签名.贪食茄贡品 && data.状态_贪食茄贡品 <= 0) return false;
        if (data.判断_阵营 != u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data != u && 近身判断.距离(u, data) > 召唤距离 * u.属性修正_尺寸) return false;
        return Math.Abs(data.判断_行 - u.判断_行) < 2;
    }
}
