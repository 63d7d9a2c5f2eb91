using System.Numerics;
using Game.Core;
using Game.Tests.Units;

namespace Game.Tests.Core;

/// <summary>The camera's shake: straight up or down by the amplitude, no build-up, back at rest on real time.</summary>
public class CameraShakeTests
{
    private static (FieldFixture, Mannger_镜头管理器) Camera()
    {
        var f = new FieldFixture(rows: false);
        var cam = f.Engine.CreateObject("Main Camera");
        cam.Position = new Vector2(1, 2);
        var manager = cam.AddComponent<Mannger_镜头管理器>();
        f.Step();
        return (f, manager);
    }

    [Fact]
    public void A_shake_moves_exactly_its_amplitude_vertically_and_settles_within_a_second_even_at_game_speed_0()
    {
        var (f, cam) = Camera();
        f.Game.游戏属性_游戏速度 = 0;
        for (var i = 0; i < 20; i++)
        {
            cam.震动(0.1f);
            var offset = cam.Transform.Position - new Vector2(1, 2);
            Assert.Equal(0f, offset.X);
            Assert.Equal(0.1f, MathF.Abs(offset.Y), 5);
        }
        f.Seconds(1);
        Assert.Equal(new Vector2(1, 2), cam.Transform.Position);
        Assert.Equal(new Vector3(1, 2, 0), cam.位置);
    }

    [Fact]
    public void Shakes_in_one_frame_do_not_add_up()
    {
        var (f, cam) = Camera();
        cam.震动(0.3f);
        cam.震动(0.05f);
        Assert.Equal(0.05f, MathF.Abs(cam.Transform.Position.Y - 2), 5);
        f.Step();
        Assert.True(MathF.Abs(cam.Transform.Position.Y - 2) < 0.05f);
    }

    // Columns: the random draw r, the amplitude, the offset expected. A draw of exactly 0 has no direction to move in.
    [Theory]
    [InlineData(0f, 0.2f, 0f)]
    [InlineData(0.3f, 0.2f, 0.2f)]
    [InlineData(-1f, 0.2f, -0.2f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(0.5f, float.NaN, 0f)]
    public void The_shake_offset_is_finite_for_every_draw(float r, float a, float y)
    {
        var offset = Mannger_镜头管理器.震动偏移(r, a);
        Assert.Equal(new Vector2(0, y), offset);
    }
}
