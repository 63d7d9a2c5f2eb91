using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// Relay on a child whose clip reports its start and end: its animation events call these, and each tells the
/// parent object by message, where the component that owns the animation (the shovel) acts on it.
/// </summary>
public sealed class Data_子弹动画结束 : Component
{
    public const string 消息_动画结束 = "动画结束";
    public const string 消息_动画开始 = "动画开始";

    [ByName]
    public void 动画结束() => Transform.Parent?.GameObject.SendMessage(消息_动画结束);

    [ByName]
    public void 动画开始() => Transform.Parent?.GameObject.SendMessage(消息_动画开始);
}
