namespace Game.Frontend;

/// <summary>On the random-props event object: opens the event's panel on its first frame.</summary>
public sealed class FDScene : 活动对象
{
    protected override void Start() => 活动面板.打开<FDPanel>(GameObject);
}
