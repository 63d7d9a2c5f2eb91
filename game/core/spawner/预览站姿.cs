using Platform.Scene;

namespace Game.Core;

/// <summary>The idle clip a zombie of a preview stands in, when it is not "stand0" (the iron-gate zombie's is "stand_zl0").</summary>
public sealed class 预览站姿 : Component
{
    public string 动画 = Data_僵尸预览.默认站姿;
}
