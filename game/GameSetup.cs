using Platform.Scene;

namespace Game;

/// <summary>Wires the engine to the game: asset store, template and scene sources, settings, collision matrix.</summary>
public static class GameSetup
{
    public static void Configure(Engine engine)
    {
    }
}
