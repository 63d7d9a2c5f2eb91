using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>Clears the saved level name when a menu scene starts.</summary>
public sealed class Data_关卡界面初始化 : Component
{
    protected override void Start() => Settings.DeleteKey(Data_主界面UI.关卡键);
}
