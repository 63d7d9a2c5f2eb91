using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Logging;

namespace Game.Frontend;

/// <summary>
/// The viral spread: a zombie-camp unit that falls splits into two new ones on rows near it, imps from an ordinary
/// zombie and ordinary zombies from every other kind; an imp splits no more.
/// </summary>
public sealed class 病毒性扩散规则 : 挑战规则
{
    public const int 分裂数 = 2;

    /// <summary>Rows whose cell centres lie within this of the falling unit take the new ones.</summary>
    public const float 分裂范围 = 4f;

    /// <summary>The kind <paramref name="单位"/> splits into when it falls; null for one that does not split.</summary>
    public static string? 分裂为(Data_单位主属性 单位)
    {
        if (单位.判断_阵营 != 2 || 单位.标签 == 单位标签名.普通小鬼) return null;
        return 单位.标签 == 单位标签名.普通僵尸 ? 单位标签名.普通小鬼 : 单位标签名.普通僵尸;
    }

    public override bool 单位将倒下(Data_单位主属性 单位)
    {
        if (分裂为(单位) is not { } kind) return false;
        分裂(单位, 单位标签名.模板前缀 + kind);
        return true;
    }

    // Apart from the test above: the lambda's closure would otherwise be allocated for every unit offered.
    private void 分裂(Data_单位主属性 单位, string template)
    {
        var y = 单位.Transform.Position.Y;
        var cells = Engine.FindWithTag("地图格子").FindAll(c => MathF.Abs(c.Transform.Position.Y - y) <= 分裂范围);
        if (cells.Count > 0)
        {
            // The game may not have every kind the split makes yet: the zombie then goes without offspring, and says so.
            if (Engine.Templates?.Exists(template) != true)
            {
                Log.Warning($"{单位}: no '{template}' template; the viral split makes nothing");
                Engine.Destroy(单位.GameObject);
                return;
            }
            for (var i = 0; i < 分裂数; i++)
            {
                var cell = Engine.Random.Pick(cells)!;
                var at = new Vector2(单位.Transform.Position.X - 0.1f * 单位.判断_前进方向, cell.Transform.Position.Y - 1);
                var spawned = Engine.Instantiate(template, at);
                if (spawned == null) continue;
                Engine.Instantiate("tx_特效_根除者召唤", spawned.Transform.Position);
                if (spawned.GetComponent<Data_单位主属性>() is { } record)
                {
                    record.判断_阵营 = 单位.判断_阵营;
                    record.判断_前进方向 = 单位.判断_前进方向;
                }
            }
        }
        Engine.Destroy(单位.GameObject);
    }
}
