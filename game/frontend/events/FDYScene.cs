namespace Game.Frontend;

/// <summary>On the lucky-bag-rain event object: opens the event's panel on its first frame.</summary>
public sealed class FDYScene : 活动对象
{
    protected override void Start() => 活动面板.打开<FDYPanel>(GameObject);
}
