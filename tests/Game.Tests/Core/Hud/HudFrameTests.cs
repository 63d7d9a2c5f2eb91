/*
 * Checks two things the HUD manager notices by itself as frames pass: a unit with the chill aura,
 * looked for at intervals, and a card bar that has become full. The tests change units or card
 * frames directly, then step the engine and read the HUD's flag or button.
 */
using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>The per-frame look-out for ice flowers and the start buttons.</summary>
public class HudFrameTests
{
    [Fact]
    public void The_chill_aura_look_out_runs_every_two_seconds_of_engine_time()
    {
        var f = new HudFixture().Start();
        f.Unit("豌豆射手", new Vector2(2, -1), tapChild: false);
        var flower = f.Unit("冰花", new Vector2(0, -1), tapChild: false);
        flower.特性_冰冻易伤光环 = true;
        // The look-out falls at 2 seconds: 1.9 is too early, 2.1 is past it.
        f.Seconds(1.9f);
        Assert.False(f.Hud.状态_冰冻易伤);
        f.Seconds(0.2f);
        Assert.True(f.Hud.状态_冰冻易伤);

        // The game speed does not stretch the look-out; a removed flower is noticed at the next one.
        f.Game.游戏属性_游戏速度 = 0;
        f.Game.单位集_获取(3)!.Remove(flower);
        // The next look-out is due at about 4 seconds, so the stale flag survives at 3.9 and
        // clears by 4.2.
        f.Seconds(1.8f);
        Assert.True(f.Hud.状态_冰冻易伤);
        f.Seconds(0.3f);
        Assert.False(f.Hud.状态_冰冻易伤);
    }

    [Fact]
    public void A_start_button_is_usable_once_every_frame_of_its_bar_holds_a_card()
    {
        var f = new HudFixture(x =>
        {
            x.Hud.卡牌框数 = 2;
            x.Hud.开始战斗按钮 = x.Engine.CreateObject("开始").AddComponent<Button>();
            x.Hud.开始战斗按钮2 = x.Engine.CreateObject("开始2").AddComponent<Button>();
        }).Start();
        var frames = f.Hud.UI_卡牌框集;
        Assert.False(f.Hud.开始战斗按钮!.Interactable);
        frames[0].资源_单位 = new Template("obj_测");
        f.Step();
        Assert.False(f.Hud.开始战斗按钮.Interactable);
        frames[1].资源_单位 = new Template("obj_测");
        f.Step();
        Assert.True(f.Hud.开始战斗按钮.Interactable);
        // The second button answers to its own bar, so filling the first must leave it dead.
        Assert.False(f.Hud.开始战斗按钮2!.Interactable);
    }
}
