using System.Numerics;
using Platform.Input;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A camp's cell cursor in PvP: it sits on a grid cell of its camp and steps to the neighbouring cell of that camp
/// when a direction key is released (camp 1: W, S, A, D; any other camp: the arrows). The confirm key (Space, or
/// Return) picks the card under the camp's card cursor and plants it here in one step, with the usual sun, cooldown
/// and placement rules, and leaves no card selected. It rests while the battle is stopped or not yet begun.
/// </summary>
public sealed class Data_PVP选择地块 : Component
{
    /// <summary>How far a step reaches: past the middle of the next cell, short of the one after.</summary>
    public const float 步长 = 3f;

    /// <summary>The cell under the cursor; the template or scene sets its start cell.</summary>
    public Data_地图格子? 地块;

    /// <summary>The camp it serves; it moves only over cells of this camp.</summary>
    public int 阵营 = 1;

    /// <summary>The start cell by column and row, for a scene whose lawn lays its cells when it loads.</summary>
    public int 起始列;
    public int 起始行;

    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;

    protected override void Start()
    {
        if (地块 != null || 起始列 < 1 || 起始行 < 1) return;
        移到(new Vector2(战场布局.列中心X(起始列), 战场布局.行中心Y(起始行)));
        if (地块 == null) Platform.Logging.Log.Warning($"{Name}: no cell of camp {阵营} at column {起始列}, row {起始行}; the cursor waits");
    }

    protected override void Update()
    {
        if (地块.Alive()) Transform.Position = 地块!.Transform.Position;
        if (战局.游戏速度 <= 0 || UI管理器 is not { 开始战斗: true } ui) return;
        var input = Engine.Input;
        if (方向偏移(input) is { } offset) 移到(Transform.Position + offset);
        if (input.KeyPressed(阵营 == 1 ? Key.Space : Key.Return)) 确认(ui);
    }

    /// <summary>
    /// The step of the direction keys released this frame: up, then down, then right, then left, a later one replacing
    /// an earlier one when several came up together; null when none did.
    /// </summary>
    public Vector2? 方向偏移(InputState input)
    {
        var one = 阵营 == 1;
        Vector2? offset = null;
        if (input.KeyReleased(one ? Key.W : Key.Up)) offset = new Vector2(0, 步长);
        if (input.KeyReleased(one ? Key.S : Key.Down)) offset = new Vector2(0, -步长);
        if (input.KeyReleased(one ? Key.D : Key.Right)) offset = new Vector2(步长, 0);
        if (input.KeyReleased(one ? Key.A : Key.Left)) offset = new Vector2(-步长, 0);
        return offset;
    }

    /// <summary>The first cell of this camp at the point becomes the cursor's; without one the cursor stays.</summary>
    private void 移到(Vector2 point)
    {
        foreach (var collider in Engine.Physics.OverlapPoint(point))
        {
            if (!collider.Alive() || collider.GameObject.Tag != Data_地图格子.格子标签) continue;
            if (collider.GameObject.GetComponent<Data_地图格子>() is not { } cell || cell.阵营 != 阵营) continue;
            地块 = cell;
            Transform.Position = cell.Transform.Position;
            return;
        }
    }

    private void 确认(Mannger_UI管理器 ui)
    {
        var cursor = (阵营 == 1 ? ui.UI_PVP卡槽选择框1 : ui.UI_PVP卡槽选择框2)?.GameObject.GetComponent<Data_PVP卡槽选择框>();
        if (cursor == null) return;
        // A card the mouse has already selected is kept: tapping it again would put it back and plant nothing.
        if (cursor.当前卡牌 is { } card && 阵营资源.当前卡槽(ui, 阵营) != card) card.点击();
        if (地块.Alive()) 地块!.点击();
        cursor.清除选择(ui);
    }
}
