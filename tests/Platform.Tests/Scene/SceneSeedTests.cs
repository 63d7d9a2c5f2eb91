using Platform.Scene;
using Platform.Tests.Assets;

namespace Platform.Tests.Scene;

/// <summary>Each scene load reseeds the game and visual random sources; a later load's seed replays it in a new engine.</summary>
public class SceneSeedTests : IDisposable
{
    private readonly AssetFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private Engine Engine(int seed)
    {
        var store = _folder.Open();
        var engine = new Engine(seed);
        store.Install(engine);
        return engine;
    }

    private static (float, float) Draws(Engine e) => (e.Random.Value(), e.VisualRandom.Value());

    [Fact]
    public void Every_load_starts_both_sources_from_its_own_seed_and_that_seed_replays_it()
    {
        _folder.Scene("甲", """{ "objects": [] }""").Scene("乙", """{ "objects": [] }""");
        var session = Engine(9);

        session.Scenes.LoadImmediately("甲");
        var firstLoad = Draws(session);
        session.Random.Value(); // the scene used some of its randomness
        session.Scenes.LoadImmediately("乙");
        var secondSeed = session.SceneSeed;
        var secondLoad = Draws(session);

        var fresh = Engine(9);
        fresh.Scenes.LoadImmediately("甲");
        Assert.Equal((9, firstLoad), (fresh.SceneSeed, Draws(fresh)));
        Assert.NotEqual(9, secondSeed);
        var replay = Engine(secondSeed);
        replay.Scenes.LoadImmediately("乙");
        Assert.Equal(secondLoad, Draws(replay));
    }
}
