/*
 * Pins the wave-to-stage lookup at the edges of its ranges: waves -3 and 0 read as wave 1, and the
 * sixth stage's third and fourth parts swap at waves 39, 59, 89 and 99, with 500 still on the
 * third.
 */
using Game.Core;

namespace Game.Tests.Endless;

public class EndlessStageTableTests
{
    // columns: endless wave, stage
    [Theory]
    [InlineData(-3, "无尽_一阶段1")]
    [InlineData(0, "无尽_一阶段1")]
    [InlineData(1, "无尽_一阶段1")]
    [InlineData(2, "无尽_二阶段1")]
    [InlineData(7, "无尽_三阶段3")]
    [InlineData(8, "无尽_四阶段1")]
    [InlineData(13, "无尽_五阶段3")]
    [InlineData(14, "无尽_六阶段1")]
    [InlineData(19, "无尽_六阶段2")]
    [InlineData(38, "无尽_六阶段3")]
    [InlineData(39, "无尽_六阶段4")]
    [InlineData(58, "无尽_六阶段4")]
    [InlineData(59, "无尽_六阶段3")]
    [InlineData(88, "无尽_六阶段3")]
    [InlineData(89, "无尽_六阶段4")]
    [InlineData(98, "无尽_六阶段4")]
    [InlineData(99, "无尽_六阶段3")]
    [InlineData(500, "无尽_六阶段3")]
    public void The_stage_table_maps_waves_to_stages(int wave, string stage) => Assert.Equal(stage, 无尽阶段表.阶段(wave));
}
