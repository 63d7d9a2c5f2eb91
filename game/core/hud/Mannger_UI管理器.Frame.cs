using Platform.Mathx;
using Platform.Scene;
using Time = Platform.Time.Time;

namespace Game.Core;

// The per-frame step, in its fixed order.
public sealed partial class Mannger_UI管理器
{
    public const int 阳光上限 = 9975;

    private static readonly Color 加速中颜色 = new(0.4f, 0.4f, 0.4f);

    /// <summary>The speed button names the speed that runs.</summary>
    public const string 常速文字 = "×1";
    public const string 快速文字 = "×2";

    private static Mannger_游戏管理器? 游戏管理器 => 战局.游戏管理器;

    /// <summary>The battle speed (0 stopped, 1 normal, 2 fast): the kit's, named here for the HUD's own steps.</summary>
    private static float 游戏速度
    {
        get => 战局.游戏速度;
        set => 战局.游戏速度 = value;
    }

    protected override void Update()
    {
        冰冻易伤扫描();
        PVP.分数检查();
        点击单位();
        资源_阳光 = Math.Min(资源_阳光, 阳光上限);
        资源_阳光2 = Math.Min(资源_阳光2, 阳光上限);
        无尽.继续按钮();
        if (UI_加速按钮图像 != null) UI_加速按钮图像.Color = 游戏速度 >= 2 ? 加速中颜色 : Color.White;
        if (UI_加速按钮文字 != null) UI_加速按钮文字.Text = 游戏速度 >= 2 ? 快速文字 : 常速文字;
        if (沙盒模式) 沙盒.读取();
        天降阳光.步();
        if (模式_PVP) PVP.收入步();
        开始按钮(开始战斗按钮, UI_卡牌框集, UI_选择卡牌框);
        开始按钮(开始战斗按钮2, UI_卡牌框集2, null);
        PVP.准备提示();
        if (UI_阳光框 != null)
        {
            UI_阳光框.Text = _阳光文本.之(资源_阳光);
            拾取指针下阳光();
        }
        if (UI_阳光框2 != null) UI_阳光框2.Text = _阳光文本2.之(资源_阳光2);
    }

    /// <summary>Every two seconds of engine time: does a unit with the chill aura (an ice flower) stand in one of the six rows?</summary>
    private void 冰冻易伤扫描()
    {
        var now = (float)Time.Now;
        if (now < 状态判断间隔) return;
        状态判断间隔 = now + 2f;
        状态_冰冻易伤 = false;
        if (游戏管理器 is not { } gm) return;
        foreach (var unit in gm.单位集_全部())
            if (unit.特性_冰冻易伤光环) { 状态_冰冻易伤 = true; break; }
    }

    /// <summary>
    /// A start button is usable only while every frame of its bar holds a chosen card, or once its chooser has no
    /// card left to give (a bar with unlocked slots may be longer than the chooser's offer).
    /// </summary>
    private static void 开始按钮(Platform.UI.Button? button, List<Data_卡槽> frames, Transform? chooser)
    {
        if (button == null) return;
        var full = true;
        foreach (var card in frames)
            if (!card.Alive() || card.资源_单位 == null) { full = false; break; }
        button.Interactable = full || 已选完(chooser);
    }

    internal static bool 已选完(Transform? chooser)
    {
        if (chooser == null) return false;
        foreach (var child in chooser.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { 选中: false, 资源_单位: not null }) return false;
        return true;
    }

    /// <summary>
    /// Real seconds after the pointer collected a pickup by passing over it in which a press on the spot where it lay
    /// still belongs to it: a player who moves onto a sun and then clicks it meant the sun, not the cell under it.
    /// </summary>
    public const float 拾取后按压宽限秒 = 0.5f;

    /// <summary>Sun and brains are collected by moving the pointer over them; no press is needed.</summary>
    private void 拾取指针下阳光()
    {
        var input = Engine.Input;
        var now = Engine.Clock.RealNow;
        if (input.PointerDown) _本次按压已拾取 = 刚在此拾取(input.PointerWorld, now);
        // Only the pickups are looked at, not every collider of the crowd.
        Engine.Physics.OverlapPoint(input.PointerWorld, 拾取物.阳光标签, _指针下);
        foreach (var hit in _指针下)
        {
            if (!hit.Alive() || hit.GameObject.Tag != 拾取物.阳光标签 || hit.GameObject.GetComponent<拾取物>() is not { } pickup) continue;
            if (!pickup.拾取状态)
            {
                if (input.PointerDown || input.PointerHeld || input.PointerUp) _本次按压已拾取 = true;
                忘记旧拾取处(now);
                _刚拾取处.Add((now, hit.Bounds.Min, hit.Bounds.Max));
            }
            pickup.拾取阳光();
        }
    }

    private void 忘记旧拾取处(double now) => _刚拾取处.RemoveAll(s => now - s.At > 拾取后按压宽限秒);

    /// <summary>The point lies where a pickup was collected within the grace.</summary>
    private bool 刚在此拾取(System.Numerics.Vector2 point, double now)
    {
        忘记旧拾取处(now);
        foreach (var (_, min, max) in _刚拾取处)
            if (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y) return true;
        return false;
    }

    /// <summary>
    /// The press now ending collected a pickup, so its release is no tap on the cell under it: a tap on a sun
    /// collects the sun whatever card is held. Collects what lies under the pointer first, so the answer does not
    /// depend on whether the cell or the HUD steps first in the frame.
    /// </summary>
    public bool 按压拾取了()
    {
        if (UI_阳光框 != null) 拾取指针下阳光();
        return _本次按压已拾取;
    }

    private bool _本次按压已拾取;
    // Where pickups were collected without a press, and when (real time): the spots of the last half second.
    private readonly List<(double At, System.Numerics.Vector2 Min, System.Numerics.Vector2 Max)> _刚拾取处 = new();
    private 数字文本 _阳光文本, _阳光文本2;

    // Reused: the pointer is looked under every frame.
    private readonly List<Platform.Physics.Collider> _指针下 = new();
}
