using System.Numerics;
using Platform.Assets;
using Platform.Mathx;
using Platform.Scene;
using Platform.Settings;
using Platform.Time;

namespace Game.Core;

// The per-frame step: the progress bar, the wave state machine, the end of the level and the victory.
public sealed partial class Data_刷怪器
{
    /// <summary>A unit was sent this frame; it joins the game manager's list only when it starts.</summary>
    private bool _本帧已创建;

    private static float 游戏帧时间 => 战局.帧时间;

    private static Mannger_UI管理器? 界面 => 战局.UI管理器;

    private bool 无尽模式 => 界面?.无尽模式 ?? false;

    protected override void Start()
    {
        gameScene = Engine.FindComponent<GameScene>();
        if (gameScene == null) Platform.Logging.Log.Warning("spawner: the battle scene has no GameScene; no waves are sent");
        重置出怪点();
    }

    protected override void Update()
    {
        if (gameScene == null) return;
        // A scene without route-1 points (PvP, for one) has no waves.
        if (gameScene.MonsterOnePointConfig.Count == 0)
        {
            Engine.Destroy(GameObject);
            return;
        }
        if (最大波数 < 1) return;
        _本帧已创建 = false;
        进度条();
        if (波数 <= 最大波数 && 波次()) 关卡结尾();
    }

    /// <summary>Eases the fill and the zombie head toward the share of waves begun, on frame time.</summary>
    private void 进度条()
    {
        var share = (float)波数 / 最大波数;
        var t = Math.Min(1f, 2f * 战局.引擎帧时间);
        if (进度条_进度 != null) 进度条_进度.FillAmount += (share - 进度条_进度.FillAmount) * t;
        if (进度条_僵尸头部 != null)
        {
            var p = 进度条_僵尸头部.LocalPosition;
            进度条_僵尸头部.LocalPosition = new Vector2(p.X + (160f - 280f * share - p.X) * t, p.Y);
        }
    }

    /// <summary>One frame of the wave state machine; false when the frame ends here (an endless stage was won).</summary>
    private bool 波次()
    {
        if (出兵状态)
        {
            if (时间 > 0) return true;
            if (出兵状态判定())
            {
                if (出兵时间 <= 0)
                {
                    出兵();
                    出兵时间 = 0.2f;
                }
                else 出兵时间 -= 游戏帧时间;
            }
            else
            {
                出兵状态 = false;
                if (波数 < 最大波数) 时间 = 表项(每波时间, 波数 - 1, 0f);
            }
            return true;
        }

        // The first countdown runs from the start, not while the player is still choosing cards.
        if (波数 == 0 && 界面 is { 选卡中: true }) return true;
        时间 -= 游戏帧时间;
        if (波数 < 最大波数 && 表项(一大波攻势, 波数, false) && 时间 <= 3 && !提示状态)
        {
            提示状态 = true;
            字幕_一大波僵尸();
            if (表项(最后一波, 波数, false)) Invoke(nameof(字幕_最后一波), 4f * 战局.游戏速度);
        }
        if (波数 >= 1 && !出兵状态判定() && !敌人存活判定() && 时间 > 1)
        {
            时间 = 1;
            return true;
        }
        if (时间 > 0) return true;
        if (波数 == 0)
        {
            输出.输出_音效(Rand.Pick(音效_开始进攻));
            UI_进度条?.GameObject.SetActive(true);
        }
        if (波数 >= 最大波数) return true;
        波数 += 1;
        if (无尽模式 && 波数 >= 最大波数)
        {
            胜利();
            return false;
        }
        出怪点 = new();
        二路出怪点 = new();
        三路出怪点 = new();
        水路出怪点 = new();
        重置出怪点();
        提示状态 = false;
        if (表项(一大波攻势, 波数 - 1, false)) 输出.输出_音效(Rand.Pick(音效_一大波));
        出兵状态 = true;
        return true;
    }

    /// <summary>After the last wave has begun: the boss countdown, then victory once nothing is left.</summary>
    private void 关卡结尾()
    {
        if (波数 < 最大波数) return;
        if (Boss关 && !Boss出现)
        {
            Boss倒计时 -= 游戏帧时间;
            if (Boss倒计时 <= 0) Boss登场();
        }
        // Units created this frame are listed only when they start, next frame: until then the field only looks clear.
        if (_本帧已创建 || 出兵状态判定() || 敌人存活判定_胜利()) return;
        if (!Boss关 || Boss出现) 胜利();
        else Boss登场();
    }

    private void Boss登场()
    {
        Boss出现 = true;
        _本帧已创建 = true;
        // The boss walks the way its point faces, as every spawn point's unit does, and enters from behind it.
        var facing = Boss位置 != null && Boss位置.LocalScale.X > 0 ? 1 : -1;
        var at = (Boss位置 != null ? Boss位置.Position : Transform.Position) + new Vector2(-facing * Rand.Range(0, 2), -0.8f);
        var go = Engine.Instantiate(Boss, at);
        if (go?.GetComponent<Data_单位主属性>() is { } boss) boss.判断_前进方向 = facing;
    }

    /// <summary>The victory: it needs a running battle and stops it, so it acts once.</summary>
    public void 胜利()
    {
        if (战局.游戏速度 <= 0) return;
        战局.游戏速度 = 0;
        var ui = 界面;
        战斗事件.发出胜利(无尽模式);
        if (无尽模式)
        {
            // A card the run keeps open, open in the bar at the win, stays open in the later stages.
            foreach (var card in ui?.UI_卡牌框集 ?? new List<Data_卡槽>())
                if (card.Alive() && card.解锁_无尽保留 && !card.无法使用 && card.单位标签 is { } kind)
                    Settings.SetInt(无尽存档.解锁键(kind), 1);
            ui?.无尽保存数据();
        }
        if (ui == null) return;
        ui.游戏结束 = true;
        输出.输出_音效(Rand.Pick(ui.音效_游戏胜利));
    }

    /// <summary>Element <paramref name="i"/> of a per-wave list; a table too short for it reads as the fallback.</summary>
    private static T 表项<T>(List<T>? list, int i, T fallback) => list != null && i >= 0 && i < list.Count ? list[i] : fallback;
}
