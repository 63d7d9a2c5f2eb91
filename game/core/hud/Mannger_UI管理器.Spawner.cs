using Platform.Scene;

namespace Game.Core;

// The chooser's start button sends its message up to this manager; the scene's spawner starts the waves.
public sealed partial class Mannger_UI管理器
{
    [ByName]
    public void 开启刷怪器()
    {
        if (UI_刷怪器.Alive()) UI_刷怪器!.开启刷怪器();
    }
}
