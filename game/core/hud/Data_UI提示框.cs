using Platform.Scene;

namespace Game.Core;

/// <summary>A tip box whose close button removes it.</summary>
public sealed class Data_UI提示框 : Component
{
    public void 销毁() => Engine.Destroy(GameObject);
}
