using System.Globalization;
using Platform.Mathx;
using Platform.Scene;
using Platform.Settings;
using Time = Platform.Time.Time;

namespace Game.Core;

// The per-frame step, in its fixed order.
public sealed partial class Mannger_UI管理器
{
    public const int 阳光上限 = 9975;

    private static readonly Color 加速中颜色 = new(0.4f, 0.4f, 0.4f);

    private static Mannger_游戏管理器? 游戏管理器 => Mannger_游戏管理器.GetMannger.Alive() ? Mannger_游戏管理器.GetMannger : null;

    /// <summary>The battle speed (0 stopped, 1 normal, 2 fast); 1 while the scene has no game manager.</summary>
    public static float 游戏速度
    {
        get => 游戏管理器?.游戏属性_游戏速度 ?? 1f;
        set
        {
            if (游戏管理器 is { } gm) gm.游戏属性_游戏速度 = value;
        }
    }

    protected override void Update()
    {
        冰花扫描();
        PVP分数检查();
        点击单位();
        资源_阳光 = Math.Min(资源_阳光, 阳光上限);
        资源_阳光2 = Math.Min(资源_阳光2, 阳光上限);
        if (无尽_UI_继续游戏 != null && Settings.GetInt(存档键, 0) == 0) 无尽_UI_继续游戏.Interactable = false;
        if (UI_加速按钮图像 != null) UI_加速按钮图像.Color = 游戏速度 >= 2 ? 加速中颜色 : Color.White;
        if (沙盒模式) 沙盒读取();
        天降阳光();
        if (模式_PVP) PVP收入();
        开始按钮(开始战斗按钮, UI_卡牌框集);
        开始按钮(开始战斗按钮2, UI_卡牌框集2);
        if (UI_阳光框 != null)
        {
            UI_阳光框.Text = 资源_阳光.ToString(CultureInfo.InvariantCulture);
            拾取指针下阳光();
        }
        if (UI_阳光框2 != null) UI_阳光框2.Text = 资源_阳光2.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every two seconds of engine time: does an ice flower stand in one of the six rows?</summary>
    private void 冰花扫描()
    {
        var now = (float)Time.Now;
        if (now < 状态判断间隔) return;
        状态判断间隔 = now + 2f;
        状态_冰花 = false;
        if (游戏管理器 is not { } gm) return;
        for (var row = 1; row <= 6 && !状态_冰花; row++)
            foreach (var unit in gm.单位集_获取(row) ?? new List<Data_单位主属性>())
                if (unit.Alive() && unit.标签 == 单位标签名.冰花) { 状态_冰花 = true; break; }
    }

    /// <summary>A start button is usable only while every frame of its bar holds a chosen card.</summary>
    private static void 开始按钮(Platform.UI.Button? button, List<Data_卡槽> frames)
    {
        if (button == null) return;
        button.Interactable = true;
        foreach (var card in frames)
            if (!card.Alive() || card.资源_单位 == null) { button.Interactable = false; break; }
    }

    /// <summary>Sun and brains are collected by moving the pointer over them; no press is needed.</summary>
    private void 拾取指针下阳光()
    {
        foreach (var hit in Engine.Physics.OverlapPoint(Platform.Input.Input.PointerWorld))
            if (hit.Alive() && hit.GameObject.Tag == 拾取物.阳光标签) hit.GameObject.GetComponent<拾取物>()?.拾取阳光();
    }
}
