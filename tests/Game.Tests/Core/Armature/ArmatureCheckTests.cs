using Game.Projectiles;
using Game.Tests.Projectiles;
using Platform.Animation;
using Platform.Logging;

namespace Game.Tests.Core;

/// <summary>The first-frame check of an armature against what its behaviour asks: what is missing is logged once per kind of behaviour and armature.</summary>
public class ArmatureCheckTests
{
    [Theory]
    // Armatures of the effects that start one after the other, the warnings logged.
    [InlineData("豌豆 豌豆 豌豆", 1)]
    [InlineData("豌豆 小喷菇孢子 豌豆 小喷菇孢子", 2)]
    public void A_missing_clip_is_logged_once_per_armature_however_many_effects_start(string armatures, int warnings)
    {
        var f = new ProjectileFixture();
        // A clip no armature has, named for this case alone: the log is shared by tests running side by side.
        var clip = "无此片段_" + armatures.GetHashCode(StringComparison.Ordinal);
        foreach (var name in armatures.Split(' '))
        {
            var go = f.Engine.CreateObject("特效");
            var arm = go.AddComponent<Armature>();
            arm.ArmatureName = "projectiles/" + name;
            var effect = go.AddComponent<TX_动画特效>();
            effect.Data_Arm = arm;
            effect.动画 = clip;
            f.Step();
        }

        Assert.Equal(warnings, Log.Entries().Count(e => e.Level == LogLevel.Warning && e.Message.Contains(clip, StringComparison.Ordinal)));
    }
}
