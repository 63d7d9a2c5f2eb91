namespace Game.Core;

/// <summary>A tap on the unit (the click collider over the lawn); true when the unit took it.</summary>
public interface I点击响应
{
    bool 响应_点击();
}
