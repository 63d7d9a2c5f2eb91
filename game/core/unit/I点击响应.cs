namespace Game.Core;

/// <summary>A tap on the unit (its click collider); the HUD manager that saw it is handed in.</summary>
public interface I点击响应
{
    void 响应_点击(Mannger_UI管理器 界面);
}
