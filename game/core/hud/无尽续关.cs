using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Core;

/// <summary>
/// Endless mode: the field saved at a won stage and restored at the next one, the count scaling of a stage's waves,
/// the loadout chosen again and the endless buttons of the battle scene. The HUD manager owns one and calls it from
/// its set-up, its per-frame step and its defeat.
/// </summary>
public sealed class 无尽续关
{
    private readonly Mannger_UI管理器 _ui;

    public 无尽续关(Mannger_UI管理器 ui) => _ui = ui;

    /// <summary>The first frame of an endless stage: the saved field comes back when it was saved for this wave.</summary>
    public void 开局()
    {
        if (有可续存档(无尽存档.读波数(无尽存档.当前波数键, 0))) 读取数据();
    }

    /// <summary>The stage's waves: each route-1 count grows by a tenth for every wave reached.</summary>
    public void 放大波次(Data_刷怪器 刷怪器) => 关卡数量(1f + 0.1f * 无尽存档.读波数(无尽存档.当前波数键, 0), 刷怪器);

    /// <summary>Clicks, in child order, the chooser cards whose indices the last endless stage stored.</summary>
    public void 重选卡牌()
    {
        var chooser = _ui.UI_选择卡牌框;
        if (chooser == null || Settings.GetInt(无尽存档.卡槽键前缀 + 1, -1) == -1) return;
        var saved = new List<int>();
        for (var k = 1; k <= 无尽存档.卡槽键数; k++) saved.Add(Settings.GetInt(无尽存档.卡槽键前缀 + k, -1));
        var children = chooser.Children.ToArray();
        for (var i = 0; i < children.Length; i++)
            if (saved.Contains(i)) children[i].GameObject.GetComponent<Data_卡槽>()?.点击();
    }

    /// <summary>The continue button is refused while no run is saved.</summary>
    public void 继续按钮()
    {
        if (_ui.无尽_UI_继续游戏 != null && Settings.GetInt(无尽存档.存档键, 0) == 0) _ui.无尽_UI_继续游戏.Interactable = false;
    }

    /// <summary>A lost stage ends the run: the saved field is no longer one to continue.</summary>
    public static void 战败() => Settings.SetInt(无尽存档.存档键, 0);

    /// <summary>Every route-1 count of the spawner times <paramref name="倍数"/>, truncated toward zero (single precision).</summary>
    public static void 关卡数量(float 倍数, Data_刷怪器 刷怪器)
    {
        foreach (var slot in 刷怪槽位.全部)
        {
            if (slot.路线 != 1) continue;
            var counts = slot.取数量(刷怪器);
            for (var i = 0; i < counts.Count; i++) counts[i] = (int)(counts[i] * 倍数);
        }
    }

    /// <summary>A saved field continues this stage: a run is saved and it was saved for exactly this wave.</summary>
    private static bool 有可续存档(int 波数)
    {
        if (波数 < 2) return false;
        if (Settings.GetInt(无尽存档.存档键, 0) != 1)
        {
            Log.Info($"endless: wave {波数} starts on an empty field (no saved run)");
            return false;
        }
        var saved = 无尽存档.读波数(无尽存档.存档波数键, 0);
        if (saved == 波数) return true;
        Log.Info($"endless: the saved field belongs to wave {saved}, not {波数}; this stage starts on an empty field");
        return false;
    }

    /// <summary>The won stage's field and the run's progress, under the endless keys.</summary>
    public void 保存数据()
    {
        Settings.SetInt(无尽存档.存档键, 1);
        Settings.SetInt(无尽存档.阳光键, _ui.资源_阳光);
        var wave = 无尽存档.读波数(无尽存档.当前波数键, 1) + 1;
        Settings.SetInt(无尽存档.当前波数键, wave);
        Settings.SetInt(无尽存档.存档波数键, wave);
        if (无尽存档.读波数(无尽存档.最大波数键, 0) < wave) Settings.SetInt(无尽存档.最大波数键, wave);

        var found = _ui.Engine.FindWithTag(Data_单位主属性.单位标签);
        for (var i = 0; i < found.Count; i++) 无尽存档.写(i, 存档单位(found[i]));
        Settings.SetInt(无尽存档.单位数键, found.Count);
    }

    private static 无尽存档.单位? 存档单位(GameObject go)
    {
        if (go.IsDestroyRequested || go.GetComponent<Data_单位主属性>() is not { 特性_非实体单位: false, 特性_随主人重建: false } u) return null;
        var p = go.Transform.Position;
        var ammo = go.GetComponent<I弹药存档>()?.弹药名;
        return new 无尽存档.单位(单位模板.前缀 + u.标签, u.判断_阵营, p.X, p.Y, u.初始位置.X, u.初始位置.Y, u.判断_前进方向,
            u.生命值_当前值, u.防具_当前值, u.宇宙能量_当前值, u.状态_豌豆教父BUFF, u.状态_贪食茄贡品, u.状态_蛇草头,
            u.特性_使用咖啡豆, u.状态_无法移动, ammo, go.GetComponent<I蓄力存档>()?.蓄力, u.状态_荆棘魔地刺休眠,
            go.GetComponent<I姿态存档>()?.姿态);
    }

    /// <summary>
    /// The saved field, rebuilt before the cards: the sun, then every saved unit. A broken save costs the field, never
    /// the stage; an unknown unit kind costs that unit.
    /// </summary>
    private void 读取数据()
    {
        if (无尽存档.读取(Mannger_UI管理器.阳光上限) is not { } save)
        {
            Settings.SetInt(无尽存档.存档键, 0);
            return;
        }
        _ui.资源_阳光 = save.阳光;
        foreach (var entry in save.单位)
            if (entry != null) 恢复单位(entry);
    }

    private void 恢复单位(无尽存档.单位 s)
    {
        if (!已知单位(s.种类))
        {
            Log.Error($"endless save: unknown unit kind '{Log.Quote(s.种类)}'; that unit is skipped");
            return;
        }
        var go = _ui.Engine.Instantiate(s.种类, new Vector2(s.X, s.Y));
        if (go?.GetComponent<Data_单位主属性>() is not { } u) return;
        u.初始位置 = new Vector2(s.初始X, s.初始Y);
        u.判断_阵营 = s.阵营;
        u.判断_前进方向 = s.方向;
        u.状态_豌豆教父BUFF = s.豌豆教父;
        if (u.状态_豌豆教父BUFF > 0)
        {
            u.攻击_伤害值 += 20;
            u.生命值_上限值 += 300;
            u.属性修正_尺寸 *= 1.15f;
        }
        u.状态_贪食茄贡品 = s.贡品;
        if (u.状态_贪食茄贡品 > 0) u.生命值_上限值 += 500;
        u.生命值_当前值 = s.生命值;
        u.防具_当前值 = s.防具值;
        u.宇宙能量_当前值 = s.宇宙能量;
        u.状态_蛇草头 = s.蛇草头;
        u.特性_使用咖啡豆 = s.咖啡豆;
        u.状态_无法移动 = s.无法移动;
        u.状态_荆棘魔地刺休眠 = s.休眠;
        if (go.GetComponent<I弹药存档>() is { } ammo && go.GetComponent<I替换种植响应>() is { } heir) 恢复弹药(u, heir, s.弹药 ?? ammo.默认弹药名);
        if (s.蓄力 is { } charge && go.GetComponent<I蓄力存档>() is { } charged) charged.蓄力 = charge;
        if (s.姿态 is { } posture && (go.GetComponent<I姿态存档>() is not { } poised || !poised.恢复姿态(posture)))
            Log.Error($"endless save: unknown posture '{Log.Quote(posture)}' of {u.标签}; it stands as planted");
        u.无尽创建 = true;
    }

    /// <summary>A unit that fires another kind's shell fires the saved kind's with that kind's damage; an unknown kind leaves the template's.</summary>
    private void 恢复弹药(Data_单位主属性 u, I替换种植响应 heir, string name)
    {
        var lobber = 单位模板.路径(name);
        if (!已知单位(lobber))
        {
            Log.Error($"endless save: unknown ammunition '{Log.Quote(name)}' of {u.标签}; it keeps its own");
            return;
        }
        var damage = _ui.Engine.ReadComponent<Data_单位主属性>(lobber)!.攻击_伤害值;
        if (heir.响应_替换种植(name, damage)) u.攻击_伤害值 = damage;
    }

    private bool 已知单位(string path)
        => path.StartsWith(单位模板.前缀, StringComparison.Ordinal) && _ui.Engine.Templates?.Exists(path) == true
           && _ui.Engine.ReadComponent<Data_单位主属性>(path) != null;
}
