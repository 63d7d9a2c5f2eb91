namespace Game.Core;

/// <summary>A tap on the unit (its click collider); what saw it (the HUD manager) is handed in.</summary>
public interface I点击响应
{
    void 响应_点击(I点击界面 界面);
}
