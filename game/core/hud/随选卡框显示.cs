using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Shows its children only while the card chooser is shown. The zombie preview stands in the world, outside the
/// chooser's canvas, yet belongs to the card choice: it leaves the street when the chooser closes at the start.
/// </summary>
public sealed class 随选卡框显示 : Component
{
    public Transform? 选卡框;

    protected override void LateUpdate()
    {
        if (选卡框 == null) return;
        var shown = 选卡框.GameObject.ActiveInHierarchy;
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf != shown) child.GameObject.SetActive(shown);
    }
}
