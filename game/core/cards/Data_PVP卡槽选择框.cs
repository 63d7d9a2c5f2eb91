using Platform.Scene;

namespace Game.Core;

/// <summary>A camp's card cursor in PvP: the card frame under it, by index in the camp's bar.</summary>
public sealed class Data_PVP卡槽选择框 : Component
{
    /// <summary>The camp it serves.</summary>
    public int 阵营 = 1;

    /// <summary>The camp's card bar.</summary>
    public Transform? 卡槽框;

    /// <summary>Index of the card frame under the cursor; a tapped battle card moves it there.</summary>
    public int 位置;
}
