using Platform.Scene;

namespace Game.Core;

/// <summary>What saw a tap on a unit (the HUD manager), as the unit's tap hook sees it: where the scene put it.</summary>
public interface I点击界面
{
    Transform Transform { get; }
}
