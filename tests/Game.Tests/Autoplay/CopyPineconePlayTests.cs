namespace Game.Tests.Autoplay;

/// <summary>
/// The pool with the cosmic apple, bean and flower and the copy pinecone beside the sunflower, the nut wall and the
/// lily: the scripted player holds it and its pinecones shoot. Seed 2: there the player that bought pinecones with
/// the first apples, in the forward cells left free, starved the apples and beans of sun and lost by the ninth wave.
/// </summary>
public sealed class CopyPineconePlayTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_holds_the_pool_with_pinecones_that_copy_nothing_and_shoot()
    {
        string[] cards = ["宇宙苹果", "宇宙豆", "宇宙花", "复制松果", "向日葵", "坚果墙", "睡莲"];
        var (result, tally) = TrialPlay.Play("关卡15", 2, cards);

        TrialPlay.AssertWonWithDamage(result, tally, ["宇宙苹果", "复制松果"]);
    }
}
