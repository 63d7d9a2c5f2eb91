using System.Numerics;
using Game.HostBridge;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Core;

// The set-up of the battle on the manager's first frame: after every creation hook of the scene and before any
// per-frame step, so the spawner's first step already sees the level's wave table.
public sealed partial class Mannger_UI管理器
{
    public const string 关卡键 = "关卡";

    private bool _卡牌框已建;

    protected override void Start()
    {
        读取场景配置();
        if (无尽模式) 无尽.开局();

        _卡牌框已建 = true;
        if (卡牌框数 >= 1 && UI_卡牌框 != null)
        {
            建卡牌框(UI_卡牌框, UI_卡牌框集, 卡牌框数 + (模式_PVP ? 0 : 已解锁卡牌框()));
            if (!模式_PVP) 建关卡(Settings.GetString(关卡键, ""));
        }
        if (卡牌框数 >= 1 && UI_卡牌框2 != null) 建卡牌框(UI_卡牌框2, UI_卡牌框集2, 卡牌框数);
        if (无尽模式) 无尽.重选卡牌();
        if (模式_PVP) PVP.选卡开始();
    }

    private void 读取场景配置()
    {
        gameScene = Engine.FindComponent<GameScene>();
        if (gameScene == null)
        {
            // The sandbox has no scene configuration by design: nothing for a player to mend.
            if (!沙盒模式) Log.Warning("HUD manager: the battle scene has no GameScene; not endless");
            return;
        }
        无尽模式 = gameScene.EndlessMode;
    }

    /// <summary>Card slots the player has unlocked by video, read from the saved count and kept within the bonus slots.</summary>
    private int 已解锁卡牌框()
    {
        var saved = 局外.进度?.已解锁卡牌框 ?? 0;
        var n = Math.Clamp(saved, 0, 额外卡牌框上限);
        if (n != saved) Log.Warning($"HUD manager: {saved} unlocked card slots saved, {n} used");
        return n;
    }

    /// <summary>
    /// After a video has unlocked card slots: while the cards are still being chosen, camp 1's bar grows to take
    /// them at once; a battle under way keeps its bar, and the next one starts with the slots.
    /// </summary>
    public void 补足卡牌框()
    {
        // Before the first frame the bar is built with the unlocked slots anyway.
        if (!_卡牌框已建 || 模式_PVP || !选卡中 || UI_卡牌框 == null || 卡牌框数 < 1) return;
        var missing = 卡牌框数 + 已解锁卡牌框() - UI_卡牌框集.Count;
        if (missing > 0) 建卡牌框(UI_卡牌框, UI_卡牌框集, missing);
    }

    private void 建卡牌框(Platform.Scene.Transform bar, List<Data_卡槽> frames, int count)
    {
        if (物体_卡牌框 == null)
        {
            Log.Warning("HUD manager: no card frame template; the bar stays empty");
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var go = Engine.Instantiate(物体_卡牌框.Path, null, bar);
            var card = go?.GetComponent<Data_卡槽>();
            if (card == null)
            {
                Log.Error($"HUD manager: card frame template '{物体_卡牌框.Path}' gives no card");
                if (go != null) Engine.Destroy(go);
                return;
            }
            go!.Transform.LocalScale = Vector2.One;
            card.模式_被选卡框 = true;
            frames.Add(card);
        }
    }

    /// <summary>Title, zombie preview and wave table of the level <paramref name="关卡"/>; nothing for an empty name.</summary>
    private void 建关卡(string 关卡)
    {
        if (string.IsNullOrEmpty(关卡)) return;
        if (UI_关卡名称 != null) UI_关卡名称.Text = 战局.挑战规则?.显示标题 ?? Engine.FindComponent<Data_关卡预设>()?.显示标题(关卡) ?? 关卡显示名(关卡, 无尽模式);
        建僵尸预览("僵尸预览_" + 关卡);

        if (UI_刷怪器 == null) return;
        var path = "刷怪器_" + 关卡;
        var table = 已知模板(path) ? Engine.ReadComponent<Data_刷怪器>(path) : null;
        if (table != null) UI_刷怪器.复制波次表(table);
        UI_刷怪器.放置障碍物();
        if (无尽模式) 无尽.放大波次(UI_刷怪器);
    }

    /// <summary>The saved level name of the final battle, level 17.</summary>
    public const string 最终之战关卡 = "关卡BOSS";

    /// <summary>
    /// The level's title in the interface language: a numbered level "关卡N" reads "Level N" in English, endless mode
    /// "Endless", the final battle its own title; any other name is shown as it is saved. A challenge's title is its
    /// rules' own.
    /// </summary>
    public static string 关卡显示名(string 关卡, bool 无尽) => 关卡显示名(关卡, 无尽, 界面语言.当前);

    /// <summary>The level's title in <paramref name="语言"/>.</summary>
    public static string 关卡显示名(string 关卡, bool 无尽, Language 语言)
    {
        var zh = 语言 == Language.Chinese;
        if (无尽) return zh ? "无尽模式" : "Endless";
        if (关卡 == 最终之战关卡) return zh ? "最终之战" : "The Final Battle";
        const string 前缀 = "关卡";
        if (!zh && 关卡.StartsWith(前缀, StringComparison.Ordinal)
            && int.TryParse(关卡.AsSpan(前缀.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n))
            return "Level " + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return 关卡;
    }

    private void 建僵尸预览(string path)
    {
        if (UI_僵尸预览 == null || !已知模板(path)) return;
        var preview = Engine.Instantiate(path, null, UI_僵尸预览);
        if (preview == null) return;
        preview.Transform.LocalPosition = Vector2.Zero;
        preview.Transform.Z = 0;
        preview.Transform.LocalScale = new Vector2(0.8f, 0.8f);
    }

    /// <summary>A template named from saved data exists; an unknown name is logged once here and its step skipped.</summary>
    private bool 已知模板(string path)
    {
        if (Engine.Templates?.Exists(path) == true) return true;
        Log.Error($"HUD manager: the level names template '{path}', which does not exist; skipped");
        return false;
    }
}
