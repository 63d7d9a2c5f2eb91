using Platform.Scene;

namespace Game.Core;

/// <summary>A tip box whose close button removes it: the button names <see cref="销毁"/>, so a template binds it.</summary>
public sealed class Data_UI提示框 : Component
{
    [ByName]
    public void 销毁() => Engine.Destroy(GameObject);
}
