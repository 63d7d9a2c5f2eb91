using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// A unit that answers taps must be tappable in a battle: the HUD finds it only through a child trigger tagged
/// "点击碰撞", so a unit built without one never hears the player, whatever its tap hook would do.
/// </summary>
public class TapColliderTests
{
    public static TheoryData<string> TappableTemplates()
    {
        var f = new FieldFixture();
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(GameSetup.OpenAssets()!.Root, "templates"), "obj_*.json").Order(StringComparer.Ordinal))
        {
            var template = Path.GetFileNameWithoutExtension(file);
            if (f.Engine.Instantiate(template, Vector2.Zero) is { } go && go.GetComponent<I点击响应>() != null) data.Add(template);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(TappableTemplates))]
    public void A_unit_with_a_tap_hook_carries_a_tap_collider_over_its_body(string template)
    {
        var f = new FieldFixture();
        var go = f.Engine.Instantiate(template, new Vector2(0, 战场布局.行站位Y(3)))!;
        f.Step();

        var body = go.Transform.Position + new Vector2(0, 0.6f);
        Assert.Contains(f.Engine.Physics.OverlapPoint(body), c => c.Alive() && c.GameObject.Tag == Mannger_UI管理器.点击碰撞标签
            && c.Transform.Parent?.GameObject == go);
    }
}
