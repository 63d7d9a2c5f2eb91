using Game.Core;
using Game.Tests.Units;
using Platform.Animation;

namespace Game.Tests.Core;

/// <summary>
/// The levels' zombie previews as the game's templates write them: every zombie stands in an idle clip its armature
/// has, the iron-gate zombie behind its gate (its preview stance), the others (the other shields too) in the plain one.
/// </summary>
public class PreviewTemplateTests
{
    public static TheoryData<string> Previews()
    {
        var data = new TheoryData<string>();
        foreach (var path in GameSetup.OpenAssets()!.Templates.Paths)
            if (path.StartsWith("僵尸预览_", StringComparison.Ordinal)) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Previews))]
    public void Every_zombie_of_a_preview_stands_in_an_idle_clip_of_its_armature(string path)
    {
        var f = new FieldFixture(rows: false);
        var preview = f.Engine.Instantiate(path)!;
        f.Step();

        var armatures = preview.Transform.Children.Select(c => c.GameObject.GetComponent<Armature>()).OfType<Armature>().ToList();
        Assert.NotEmpty(armatures);
        foreach (var arm in armatures)
        {
            var idle = arm.GameObject.GetComponent<预览站姿>()?.动画 ?? Data_僵尸预览.默认站姿;
            Assert.True(arm.HasClip(idle), $"{path}: {arm.GameObject.Name} has no clip {idle}");
            Assert.Equal(idle, arm.CurrentClip);
            Assert.Equal(arm.ArmatureName.EndsWith("铁栅门僵尸", StringComparison.Ordinal) ? "stand_zl0" : "stand0", idle);
        }
    }
}
