using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic gourd: a store of energy with no charge of its own that passes it on, 1 a gift, to the cosmic plants
/// within its reach in its row and the two beside it: the energy users first (wherever they stand), else a flower or
/// gourd ahead of it, so relays chain one way. A four-segment gauge shows how full it is.
/// </summary>
public sealed class AI_宇宙葫芦ai : 攻击植物行为
{
    private static readonly string[] 能量槽 = { "能量1", "能量2", "能量3", "能量4" };

    /// <summary>The look over the receiver.</summary>
    public Template? 物体_特效;

    /// <summary>The gift's sounds, one at random.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 葫芦表 = 行为表.射手 with { 扫描 = 扫描方式.自定 };

    private int _段数 = -1;

    protected override 行为表 表 => 葫芦表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var segments = 段数(u.宇宙能量_当前值, u.宇宙能量_上限值);
        if (segments != _段数)
        {
            _段数 = segments;
            for (var k = 0; k < 能量槽.Length; k++) 骨架_槽位(能量槽[k], k < segments ? 0 : -1, null);
        }
        base.行动_生命值检测();
    }

    /// <summary>The gauge's lit segments: one per started quarter of the capacity, none when empty.</summary>
    public static int 段数(int e, int c)
    {
        if (e <= 0 || c <= 0) return 0;
        var share = (float)e / c;
        return share <= 0.25f ? 1 : share <= 0.5f ? 2 : share <= 0.75f ? 3 : 4;
    }

    /// <summary>While it holds energy: the first user of the three rows, else the first relay ahead; none keeps the last.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.宇宙能量_当前值 <= 0 || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        if (首个(gm, 用户: true) is { } user) u.判断_当前目标 = user;
        if (u.判断_当前目标 != null) return;
        if (首个(gm, 用户: false) is { } relay) u.判断_当前目标 = relay;
    }

    private Data_单位主属性? 首个(Mannger_游戏管理器 gm, bool 用户)
    {
        for (var k = 0; k < 3; k++)
        {
            if (gm.单位集_获取(扫描行列(单位.判断_行, k)) is not { } row) continue;
            for (var i = 0; i < row.Count; i++)
            {
                var c = row[i];
                if (c.Alive() && (用户 ? 判断_目标判断(c) : 判断_目标判断_后(c))) return c;
            }
        }
        return null;
    }

    private bool 可服务(Data_单位主属性 data)
    {
        var u = 单位;
        return data != u && !data.特性_无法被单位检测 && 宇宙能量.可接收(data, u.判断_阵营)
            && MathF.Abs(data.Transform.Position.X - Transform.Position.X) <= u.攻击_范围 * u.属性修正_尺寸
            && Math.Abs(data.判断_行 - u.判断_行) < 2;
    }

    private static bool 是中继(Data_单位主属性 data) => data.标签 is 宇宙能量.葫芦标签 or 宇宙能量.花标签;

    /// <summary>The user test: a cosmic ally within reach over the three rows that is neither a gourd nor a flower.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => !是中继(data) && 可服务(data);

    /// <summary>The relay test: a gourd or flower within reach over the three rows, strictly ahead.</summary>
    public bool 判断_目标判断_后(Data_单位主属性 data)
    {
        if (!是中继(data) || !可服务(data)) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        return 单位.判断_当前方向 > 0 ? dx > 0 : dx < 0;
    }

    protected override bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data) || 判断_目标判断_后(data);

    /// <summary>The gift itself, one energy from the gourd to its target, with the attack clip as its look.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is not { } target || u.宇宙能量_当前值 <= 0 || target.宇宙能量_当前值 >= target.宇宙能量_上限值) return;
        宇宙能量.花费(u);
        target.宇宙能量_赠予(1, GameObject);
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
        随机音效(音效_攻击);
        if (物体_特效 != null) Engine.Instantiate(物体_特效, target.Transform.Position + new Vector2(0, target.判断_高度 + 1));
        if (target.宇宙能量_当前值 >= target.宇宙能量_上限值) u.判断_当前目标 = null;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in 能量槽) n.槽位之(slot, 0);
    }
}
