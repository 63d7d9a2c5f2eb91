using Platform.Animation;
using Platform.Scene;

namespace Game.Core;

/// <summary>The preview of a level's zombies during the card choice: every armature child stands idle.</summary>
public sealed class Data_僵尸预览 : Component
{

    protected override void Start()
    {
        foreach (var child in Transform.Children)
        {
            var armature = child.GameObject.GetComponent<Armature>();
            if (armature == null) continue;
            骨架调用.播放(armature, 骨架名(armature) == 单位标签名.铁栅门僵尸 ? "stand_zl0" : "stand0");
        }
    }

    /// <summary>The armature's own name: the last part of its file name.</summary>
    private static string 骨架名(Armature armature)
    {
        var name = armature.ArmatureName;
        return name[(name.LastIndexOf('/') + 1)..];
    }
}
