namespace Game.Core;

/// <summary>A mushroom of the unit's row was destroyed.</summary>
public interface I同行蘑菇毁灭响应
{
    void 响应_同行蘑菇毁灭();
}
