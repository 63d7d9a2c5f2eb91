using System.Numerics;
using Platform.Assets;
using Platform.Scene;
using Platform.Time;

namespace Game.Core;

// Spawn points, the spawn tick and the survival tests.
public sealed partial class Data_刷怪器
{
    /// <summary>Slots 敌人1 … 敌人13 spawn on the point's line; the rest (and routes 2 and 3) spread around it.</summary>
    private const int 定点槽位数 = 13;

    /// <summary>Refills each empty route list from the configuration, so a route's points are used once per cycle.</summary>
    public void 重置出怪点()
    {
        if (gameScene == null) return;
        if (gameScene.bossPoint != null) Boss位置 = gameScene.bossPoint;
        if (出怪点.Count == 0) 出怪点.AddRange(gameScene.MonsterOnePointConfig);
        if (二路出怪点.Count == 0) 二路出怪点.AddRange(gameScene.MonsterTwoPointConfig);
        if (三路出怪点.Count == 0) 三路出怪点.AddRange(gameScene.MonsterThreePointConfig);
        if (水路出怪点.Count == 0) 水路出怪点.AddRange(gameScene.MonsterWaterPointConfig);
    }

    private List<Transform> 出怪点表(int 路线) => 路线 switch { 1 => 出怪点, 2 => 二路出怪点, _ => 三路出怪点 };

    /// <summary>Whether the scene has water spawn points for swimmers.</summary>
    private bool 有水路出怪点 => gameScene is { MonsterWaterPointConfig.Count: > 0 };

    // Read once per template: whether its record may stand in water.
    private readonly Dictionary<Template, bool> _可下水 = new();

    /// <summary>The unit of <paramref name="template"/> may swim (its record carries 特性_可下水 or 特性_天生可下水).</summary>
    private bool 可下水(Template template)
    {
        if (_可下水.TryGetValue(template, out var swims)) return swims;
        var record = Engine.ReadComponent<Data_单位主属性>(template);
        swims = record is { 特性_可下水: true } or { 特性_天生可下水: true };
        _可下水[template] = swims;
        return swims;
    }

    /// <summary>The slot's count for the current wave; a list too short for the wave counts as nothing left.</summary>
    private int 本波数量(刷怪槽位 slot)
    {
        var counts = slot.取数量(this);
        var i = 波数 - 1;
        return i >= 0 && i < counts.Count ? counts[i] : 0;
    }

    /// <summary>One spawn tick: at most one unit per slot, each on a free point of its route.</summary>
    public void 出兵()
    {
        foreach (var slot in 刷怪槽位.全部)
        {
            var template = slot.取敌人(this);
            if (template == null || 本波数量(slot) <= 0) continue;
            // Swimmers take the water rows where the scene has them; everyone else keeps to the land rows of its route.
            var swimmer = 有水路出怪点 && 可下水(template);
            var points = swimmer ? 水路出怪点 : 出怪点表(slot.路线);
            points.RemoveAll(p => !p.GameObject.Alive());
            if (points.Count == 0)
            {
                // A broken table: the unit cannot enter, and keeping its count would hold the wave open for ever.
                Platform.Logging.Log.Warning($"spawner: route {slot.路线} has no spawn point; {slot.名称} of wave {波数} is dropped");
                slot.取数量(this)[波数 - 1]--;
                continue;
            }
            var point = points[Rand.Range(0, points.Count)];
            var offset = swimmer || (slot.路线 == 1 && slot.序号 <= 定点槽位数)
                ? new Vector2(Rand.Range(0, 2), -0.8f)
                : new Vector2(Rand.Range(-1f, 1f), -1f);
            // The spread reaches back into the street, whichever side the street is on.
            offset.X *= 街道朝向(point);
            var go = Engine.Instantiate(template, point.Position + offset);
            _本帧已创建 = true;
            if (go?.GetComponent<Data_单位主属性>() is { } unit) unit.判断_前进方向 = point.LocalScale.X;
            slot.取数量(this)[波数 - 1]--;
            points.Remove(point);
            重置出怪点();
        }
    }

    /// <summary>1 when the point's units walk left (the street at the right), -1 when they walk right.</summary>
    private static float 街道朝向(Transform point) => point.LocalScale.X > 0 ? -1f : 1f;

    /// <summary>Is any of the current wave still to be sent? Only slots with counts are asked.</summary>
    public bool 出兵状态判定()
    {
        var wave = 波数 - 1;
        if (wave < 0) return false;
        var lists = 数量表();
        for (var i = 0; i < lists.Length; i++)
            if (wave < lists[i].Count && lists[i][wave] > 0) return true;
        return false;
    }

    // The slots' count lists in slot order, asked every frame while a wave is on or waits: a list is kept for the
    // battle (only its counts change), so it is found once.
    private List<int>[]? _数量表;

    private List<int>[] 数量表()
    {
        if (_数量表 != null) return _数量表;
        var slots = 刷怪槽位.全部;
        var lists = new List<int>[slots.Count];
        for (var i = 0; i < lists.Length; i++) lists[i] = slots[i].取数量(this);
        return _数量表 = lists;
    }

    /// <summary>
    /// Do enough attack-capable zombies live to keep the wait long? More than one per ten waves begun; in endless mode
    /// any one.
    /// </summary>
    public bool 敌人存活判定()
    {
        if (战局.游戏管理器 is not { } gm) return false;
        var count = 0;
        foreach (var unit in gm.Obj总单位集)
        {
            if (!unit.Alive() || unit.判断_阵营 != 2 || unit.特征_无法攻击) continue;
            count++;
            if (无尽模式 || count > 波数 / 10) return true;
        }
        return false;
    }

    /// <summary>Does any camp-2 unit live that is more than an obstacle? Graves and cones left standing do not hold the win back.</summary>
    public bool 敌人存活判定_胜利()
    {
        if (战局.游戏管理器 is not { } gm) return false;
        foreach (var unit in gm.Obj总单位集)
            if (unit.Alive() && unit.判断_阵营 == 2 && !unit.判断_障碍物) return true;
        return false;
    }
}
