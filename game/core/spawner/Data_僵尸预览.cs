using Platform.Animation;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The preview of a level's zombies during the card choice: every armature child stands idle, in the clip its
/// <see cref="预览站姿"/> names (a zombie whose idle clip is not "stand0") or else "stand0".
/// </summary>
public sealed class Data_僵尸预览 : Component
{
    /// <summary>The idle clip of a preview child without its own.</summary>
    public const string 默认站姿 = "stand0";

    protected override void Start()
    {
        foreach (var child in Transform.Children)
        {
            var armature = child.GameObject.GetComponent<Armature>();
            if (armature == null) continue;
            骨架调用.播放(armature, child.GameObject.GetComponent<预览站姿>()?.动画 ?? 默认站姿);
        }
    }
}
